namespace Tenon.Game;

/// <summary>
/// A kind that only names a goal, set as a block by a level file. It has no rule, so it fills its lines and no match breaks
/// it; it wears the goal's own icon on wood, so that the player sees what stands there and why it stays.
/// </summary>
public sealed class BlockGoalKind : BaseBlock
{
    /// <summary>Goal icons fill their square; on a block they leave the wood's edge showing.</summary>
    private const float IconOnWoodScale = 0.78f;

    [Template(ElementsGenerator.Cells + nameof(BlockType.HighScore))]
    [Template(ElementsGenerator.Cells + nameof(BlockType.Ice))]
    [Template(ElementsGenerator.Cells + nameof(BlockType.Bubble))]
    [Template(ElementsGenerator.Cells + nameof(BlockType.GrannyAndWC))]
    [Template(ElementsGenerator.Cells + nameof(BlockType.Vine))]
    [Template(ElementsGenerator.Cells + nameof(BlockType.Butterfly))]
    [Template(ElementsGenerator.Cells + nameof(BlockType.MusicNote))]
    [Template(ElementsGenerator.Cells + nameof(BlockType.Curtain))]
    private void Build(string kind)
    {
        var icon = CellArt.Part("goals/" + kind.ToLowerInvariant());
        icon.Node.Size *= IconOnWoodScale;
        BuildOnWood(null, icon);
        elementIcon = icon;
    }
}
