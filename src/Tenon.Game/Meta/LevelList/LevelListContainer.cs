namespace Tenon.Game;

public sealed class LevelListContainer : ListCellContainer<LevelListCell>;
