namespace Tenon.Game;

/// <summary>Something in a level file that the game cannot build: the file's key, and the rule that its value breaks.</summary>
public readonly record struct LevelFault(string Field, string Rule)
{
    public override string ToString() => $"{Field}: {Rule}";
}
