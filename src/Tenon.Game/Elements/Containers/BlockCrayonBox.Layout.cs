/*
 * Builds the box with its four crayons between back and front, and the separate crayon that flies
 * out to draw. The box's crayons go into crayonGroupDict, through which the other half of the
 * class hides them one by one.
 */
namespace Tenon.Game;

public sealed partial class BlockCrayonBox
{
    private const string CrayonPath = "Prefabs/Element/CrayonBox/Crayon";
    private const string DrawTrigger = "Draw";

    [Template(ElementsGenerator.Cells + nameof(BlockType.CrayonBox))]
    private void Build()
    {
        foreach (var (i, color) in EhCrayonBox.Crayons.Index())
        {
            // Centres the row on the box: x runs -26.4, -8.8, 8.8, 26.4.
            crayonGroupDict[color] = CellArt.Picture("crayon_" + color.Lower()).Node.At(-26.4f + 17.6f * i, 13);
        }

        BuildStanding("crayonbox_back", [.. crayonGroupDict.Values, CellArt.Picture("crayonbox_front")]);
    }

    /// <summary>A crayon held as for drawing, with its tip on the origin.</summary>
    [Template(CrayonPath + nameof(BlockColor.Red))]
    [Template(CrayonPath + nameof(BlockColor.Yellow))]
    [Template(CrayonPath + nameof(BlockColor.Blue))]
    [Template(CrayonPath + nameof(BlockColor.Purple))]
    private static Node BuildCrayon(string name)
    {
        // "CrayonRed" gives "blocks/crayon_red". The pivot at the top edge is what the crayon
        // turns about and is placed by.
        var pen = new Image("blocks/crayon_" + name["Crayon".Length..].ToLowerInvariant()).Named("Image").Pivoted(0.5f, 1).Rotated(145);
        // Fly has no length and moves nothing; the scribble waits for the Draw trigger.
        pen.Attach(new Animator(
            new Clip("Fly", 0),
            new Clip(DrawTrigger, DrawSeconds)
                .MoveX(pen, (0, 0f), (0.06f, -30f), (0.15f, 10f), (0.24f, -30f), (0.33f, 30f), (0.42f, -10f), (0.5f, 30f))
                .MoveY(pen, (0, 0f), (0.06f, 16f), (0.15f, 30f), (0.24f, -24f), (0.33f, 24f), (0.42f, -30f), (0.5f, -16f))));
        return new Node().Add(pen);
    }
}
