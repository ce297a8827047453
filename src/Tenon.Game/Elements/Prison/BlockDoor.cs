/*
 * Shows a door cell by means of a RestroomDoor, whose image doubles as the block's icon, and
 * passes OpenDoor on to it.
 */
namespace Tenon.Game;

public sealed class BlockDoor : BaseBlock
{
    private RestroomDoor restroomDoor = null!;

    public void OpenDoor() => restroomDoor.OpenTheDoor();

    [Template(ElementsGenerator.Cells + nameof(BlockType.Door))]
    private void Build()
    {
        Add(restroomDoor = RestroomDoor.Create(CellArt.SpriteScale));
        elementIcon = restroomDoor.Find<Image>()!;
    }
}
