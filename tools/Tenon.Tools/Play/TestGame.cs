using System.Text.Json;

namespace Tenon.Tools;

/// <summary>The real game with no window, on a level of the caller's choice, played with the pointer.</summary>
public sealed partial class TestGame(TestApp app) : IDisposable
{
    /// <summary>Past the first level, which starts by itself, and short of the heroes and their tutorial.</summary>
    public const int DefaultLevelNumber = 2;

    public TestApp App => app;

    public MainGameController Session
    {
        get
        {
            app.Runtime.MakeCurrent();
            return MainGameController.Instance;
        }
    }

    public BoardZone Zone => Session.boardZone;

    public GameCore Core => Session.GameCore;

    public GameBoard Board => Core.gameBoard;

    public List<Goal> Goals => Core.levelInfo.LevelGoals;

    public int Score => Core.scoreboard.Score;

    /// <summary>The end of the level has begun, and it is a win.</summary>
    public bool IsWon => Session.IsEndDialogShown && Core.isGameWin;

    public bool IsLost => Session.IsEndDialogShown && !Core.isGameWin;

    /// <summary>The board in the letters of <see cref="Legend"/>, without the empty rows at the bottom.</summary>
    public string Picture => Boards.ToPicture(Board);

    public BlockData? this[int x, int y] => Board.GetPlaceholder(x, y)?.blockData;

    /// <summary>Starts a level made by <see cref="Boards"/>: a jigsaw on the jigsaw line, anything else on the main line.</summary>
    /// <param name="profile">Runs before the app starts: the place to store what the player already has.</param>
    public static TestGame Start(MainGameLevelData level, int seed = 1, int number = DefaultLevelNumber, Action? profile = null)
    {
        var isJigsaw = level.branchType == BranchType.Puzzle;
        var path = $"{(isJigsaw ? Reg.levelPuzzleConfigPath : Reg.levelConfigPath)}Level_{number}";
        level.Id = number;
        var json = JsonSerializer.Serialize(level, RecordJson.Compact);
        var nodeType = isJigsaw ? LevelNodeType.PuzzleNode : LevelNodeType.MainNode;
        return StartLevel(number, nodeType, seed, profile, runtime => runtime.ResourceOverrides[path] = json);
    }

    /// <summary>Starts one of the game's own levels. For a side level, the number is that of its file.</summary>
    public static TestGame StartLevel(
        int number, LevelNodeType nodeType = LevelNodeType.MainNode, int seed = 1,
        Action? profile = null, Action<Runtime>? prepare = null, int chapter = 1)
    {
        var highestLevel = nodeType == LevelNodeType.MainNode ? number : DefaultLevelNumber;
        var game = new TestGame(TestApp.Start(seed, highestLevel, profile, prepare));
        if (highestLevel > 1)
        {
            // A player who has come far is greeted with news of an event, which would stay over the level.
            Dialog.Top?.Close();
            game.App.RunUntil(() => Dialog.Top == null, what: "the map to be free");
            Select(number, nodeType, chapter);
            Enter(number, nodeType);
        }

        game.Settle();
        return game;
    }

    /// <summary>Starts the endless game for a player who has a name.</summary>
    public static TestGame StartEndless(int seed = 1, bool withTutorial = false, Action? profile = null)
    {
        var game = new TestGame(TestApp.Start(seed, DefaultLevelNumber, () =>
        {
            Prefs.SetString(GameDefine.USER_ID, "1");
            Prefs.SetInt(GameDefine.IS_RENAME, 1);
            Prefs.SetInt(SessionKeys.NeedsEndlessGuide, withTutorial ? 1 : 0);
            profile?.Invoke();
        }));
        game.EnterEndless();
        return game;
    }

    /// <summary>Goes from the home page into the endless game, which takes up its save if there is one.</summary>
    public void EnterEndless()
    {
        app.Runtime.MakeCurrent();
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        LoadSceneUtil.LoadScene(LoadSceneUtil.EndlessSceneName);
        app.RunUntil(() => Scenes.ActiveName == LoadSceneUtil.EndlessSceneName, what: "the endless scene");
        app.Run(1);
        Settle();
    }

    /// <summary>Puts plain blocks, or whatever else the picture shows, into the empty cells of the board in play.</summary>
    public void AddBlocks(string picture) => Boards.FromPicture(picture).AllBlock.ForEach(block => Zone.CreateSingleBlock(block));

    /// <summary>
    /// Steps until the move has played out, the tray has appeared and <see cref="BoardCheck"/> holds, or until the end of the
    /// level has begun. Throws with what is wrong if that never comes.
    /// </summary>
    public void Settle(float seconds = 20)
    {
        const int CalmSteps = 3;
        var calm = 0;
        for (var left = seconds * RuntimeClock.StepsPerSecond; calm < CalmSteps; left--)
        {
            app.Step();
            calm = Unrest() == null && !BoardCheck.Problems(Session).Any() ? calm + 1 : 0;
            if (left <= 0 && calm == 0)
            {
                throw new InvalidOperationException($"{Unrest() ?? string.Join('\n', BoardCheck.Problems(Session))}\n{Picture}");
            }
        }
    }

    public void Dispose() => app.Dispose();

    /// <summary>Each line keeps the number of its next level in a place of its own.</summary>
    private static void Select(int number, LevelNodeType nodeType, int chapter)
    {
        switch (nodeType)
        {
            case LevelNodeType.PuzzleNode:
                Prefs.SetInt(GameDefine.CUR_JIGSAW_LEVEL, number);
                break;
            case LevelNodeType.StreakWin:
                (StreakWinManager.Instance.currentChapter, StreakWinManager.Instance.currentLevel) = (chapter, number);
                break;
            case LevelNodeType.ExpertJigsawNode:
                (ExpertJigsawManager.Instance.currentChapter, ExpertJigsawManager.Instance.currentLevel) = (chapter, number);
                break;
            case LevelNodeType.ConstellationNode:
                ConstellationManager.Instance.UnlockStar = number - 1;
                break;
        }
    }

    /// <summary>What the goal dialog's Play button does.</summary>
    private static void Enter(int number, LevelNodeType nodeType)
    {
        var isSideLevel = nodeType == LevelNodeType.BranchNode;
        BoardZone.Instance.isActivity = nodeType is not (LevelNodeType.MainNode or LevelNodeType.BranchNode);
        GameDefine.GAME_TYPE = GameModeType.Levels;
        BranchPlayManager.Instance.ConsignBranchLevelInfo(
            isSideLevel ? new BranchLevelInfo { mainLevelId = DefaultLevelNumber, branchId = 1, branchLevelID = number } : null);

        // Side levels are consigned as main nodes with a branch record.
        BranchPlayManager.Instance.ConsignNodeType(isSideLevel ? LevelNodeType.MainNode : nodeType);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Select_Level, isSideLevel ? DefaultLevelNumber : number);
        LoadSceneUtil.GoToGame(TranslateType.None);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up);
    }

    /// <summary>What is still under way, or null when the game waits for the player.</summary>
    public string? Unrest() => this switch
    {
        _ when !Zone.IsSettled => "The move never finished playing.",
        _ when ElementFlights.AnyInAir => "An element never landed.",
        _ when Session.IsEndDialogShown => null,
        _ when Session.WinOrOver => "The level is decided, but its end never began.",
        _ when Session.widgets.Exists(piece => !piece.Node.IsActiveInScene || piece.IsTweening())
            || (Zone.isPuzzleGame && Zone.puzzleGame.Pieces.Any(piece => piece.IsTweening())) => "The tray never came to rest.",
        _ when Session.widgets.Count == 0 && !Zone.isPuzzleGame && Dialog.Top == null => "The tray is empty and nothing is dealt.",
        _ => null,
    };
}
