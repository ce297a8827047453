namespace Tenon.Game;

/// <summary>One page of the level list, from its first level to its last.</summary>
public sealed record LevelListInfo(int startLevel, int endLevel, int currentMaxLevel, int currentLevel, Action<int> clickCallback);
