namespace Tenon.Game;

public partial class BaseBlock
{
    private Image? wood;
    private Image? whiteLight;

    /// <summary>A wooden block with an emblem on it, or with none.</summary>
    protected void BuildOnWood(string? emblem, params SceneObject[] extras)
    {
        Add(elementIcon = wood = CellArt.Picture("wood"));
        if (emblem != null)
        {
            Add(elementIcon = CellArt.Picture(emblem));
        }

        Add(extras);
        AddFlash();
    }

    /// <summary>A block of its own material, which fills the cell.</summary>
    protected void BuildTile(string tile, params SceneObject[] extras)
    {
        BuildStanding(tile, extras);
        AddFlash();
    }

    /// <summary>A thing that stands on the bare board.</summary>
    protected void BuildStanding(string picture, params SceneObject[] extras) =>
        Add([elementIcon = CellArt.Picture(picture), .. extras]);

    private void AddFlash() => Add(whiteLight = CellArt.Picture("flash").Hidden());
}
