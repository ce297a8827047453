using System.Globalization;

namespace Tenon.Tools;

/// <summary>
/// The level reached on every line of levels and every challenge, one fact each: the main line, each side road, the
/// jigsaw line, the weekend streak and the master jigsaws. A win dialog tells which line it crowns from the level that
/// the session was handed, so a new kind of line shows as a win on no line, which <see cref="Won"/> answers as null.
/// </summary>
public static class ShownLines
{
    /// <summary>Begins the facts of the lines whose progress only grows.</summary>
    public const string LevelPrefix = ShownFacts.Prefix + "level reached on ";

    /// <summary>Begins the facts of the challenges, whose rungs start over with a loss or a new round.</summary>
    public const string RungPrefix = ShownFacts.Prefix + "rung reached on ";

    public const string MainLine = LevelPrefix + "the main line";
    public const string JigsawLine = LevelPrefix + "the jigsaw line";
    public const string Streak = RungPrefix + "the weekend streak";
    public const string MasterJigsaws = RungPrefix + "the master jigsaws";

    public static string SideRoad(int branchId) => LevelPrefix + string.Create(CultureInfo.InvariantCulture, $"side road {branchId}");

    /// <summary>Whether the fact is a line's, and which kind.</summary>
    public static bool IsLine(string name) => IsGrowing(name) || name.StartsWith(RungPrefix, StringComparison.Ordinal);

    public static bool IsGrowing(string name) => name.StartsWith(LevelPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Whether the <paramref name="changes"/> to what was shown, <paramref name="before"/> them, show a level won: a line's
    /// level or a challenge's rung that rises. A rung also falls, with a loss.
    /// </summary>
    public static bool IsWin(StoredState before, IReadOnlyDictionary<string, string?> changes) =>
        changes.Any(change => IsLine(change.Key) && change.Value != null
            && (before[change.Key] is not { } was || int.Parse(change.Value, CultureInfo.InvariantCulture) > int.Parse(was, CultureInfo.InvariantCulture)));

    /// <summary>
    /// The line whose level the win dialog in front shows won, and the level that it reaches with it: the next one, as
    /// the line's own screens will offer it. Null for a win on a line that this does not know.
    /// </summary>
    public static (string Line, int Reached)? Won(MainGameWinDialog dialog, MainGameController session)
    {
        int won = dialog.dialogContext.curLevel;
        var manager = BranchPlayManager.Instance;
        return manager.TryGetConsignNodeType() switch
        {
            LevelNodeType.PuzzleNode when session.boardZone.isPuzzleGame => (JigsawLine, Math.Min(won + 1, GameDefine.JIGSAW_GAME_MAX_LEVEL)),
            LevelNodeType.StreakWin => (Streak, won + 1),
            LevelNodeType.ExpertJigsawNode => (MasterJigsaws, won + 1),
            LevelNodeType.BranchNode when manager.TryGetConsignInfo(out var road) => (SideRoad(road.branchId), road.index + 1),
            LevelNodeType.MainNode when dialog.dialogContext.levelInfo.branchType == BranchType.Main && !session.boardZone.isActivity
                && !session.boardZone.isPuzzleGame => (MainLine, won + 1),
            _ => null,
        };
    }

    /// <summary>The rung of the challenge whose board is in play, which the player has reached by playing it.</summary>
    public static string? Playing() => BranchPlayManager.Instance.TryGetConsignNodeType() switch
    {
        LevelNodeType.StreakWin => Streak,
        LevelNodeType.ExpertJigsawNode => MasterJigsaws,
        _ => null,
    };

    /// <summary>What the lines' own screens offer in a game started on the current runtime's stores.</summary>
    public static Dictionary<string, string?> Reached()
    {
        var reached = new Dictionary<string, string?>
        {
            [MainLine] = Number(UserData.Instance.CurMaxLevel),
            [JigsawLine] = Number(UserData.Instance.CurMaxJigsawLevel),
            [Streak] = Number(StreakWinManager.Instance.currentLevel),
            [MasterJigsaws] = Number(ExpertJigsawManager.Instance.currentLevel),
        };
        foreach (SideRoad road in MapAtlas.SideRoads)
        {
            int index = Enumerable.Range(1, road.Levels.Count).LastOrDefault(level => BranchPlayManager.Instance.GetBranchUnlockState(road.BranchId, level));
            if (index > 0)
            {
                reached[SideRoad(road.BranchId)] = Number(index);
            }
        }

        return reached;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
