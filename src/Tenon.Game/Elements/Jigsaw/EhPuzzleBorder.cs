namespace Tenon.Game;

/// <summary>A cell of the picture that is already in place on a jigsaw board.</summary>
public sealed class EhPuzzleBorder : BlockerHandler
{
    /// <summary>The rows above this one are scenery.</summary>
    public const int FirstPictureRow = 2;

    public readonly Dictionary<PuzzleGroundDir, BlockData?> RoundDict = [];

    public EhPuzzleBorder(GameCore gameCore, BlockData blockData) : base(gameCore, blockData) =>
        ConvergenceHandler.Instance.GetConvergenceData(RoundDict, blockData.Y, blockData.X, MatchHandler);

    public BlockData? MatchHandler(int row, int colume) =>
        row < FirstPictureRow ? null : gameCore.levelInfo.AllBlockData.Find(cell => cell.X == colume && cell.Y == row);
}
