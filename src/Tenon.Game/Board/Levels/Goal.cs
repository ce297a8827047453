namespace Tenon.Game;

/// <summary>One goal of a level, with the progress made on it.</summary>
public sealed class Goal
{
    public BlockType type;
    public CoverType coverType;
    public int total;
    public int currentCount;

    /// <summary>The colour that a colour-change or random-colour goal asks for.</summary>
    public BlockColor blockColor;

    /// <summary>The colour that a paint-can goal asks for.</summary>
    public PaintColorType paintColor;

    public bool IsComplete() => currentCount >= total;
}
