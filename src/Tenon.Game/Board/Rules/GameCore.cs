namespace Tenon.Game;

/// <summary>The rules of one level in play: what fits, what matches, what counts and when it is over. It draws nothing.</summary>
public sealed partial class GameCore
{
    public readonly LevelInfo levelInfo;
    public readonly GameBoard gameBoard;
    public readonly WidgetsManager widgetsManager;
    public readonly Scoreboard scoreboard;
    public readonly TimeMachine timeMachine;

    public MGameState gameState = MGameState.Init;
    public bool isGameWin;

    /// <summary>A line was cleared since the pieces in the tray were dealt, which stops the board from rolling up.</summary>
    public bool hasEliminatedInNewWidgets;

    private readonly MatchesHandler matchesHandler = new();
    private readonly MatchesChecker matchesChecker;
    private readonly Dictionary<string, object> sharedData = [];

    /// <summary>Starts with an empty board: <see cref="BoardZone"/> puts the level's cells on it.</summary>
    public GameCore(LevelInfo levelInfo)
    {
        this.levelInfo = levelInfo;
        gameBoard = new GameBoard(this, levelInfo.LevelWidth);
        widgetsManager = new WidgetsManager(this, levelInfo);
        matchesChecker = new MatchesChecker(this);
        scoreboard = new Scoreboard();
        timeMachine = new TimeMachine(this);
    }

    public int curLevel => levelInfo.curLevel;

    /// <summary>The core of the level consigned to <see cref="BranchPlayManager"/>, or null when its file cannot be read.</summary>
    public static GameCore? Create()
    {
        if (BranchPlayManager.Instance.TryGetConsignInfo(out var branch))
        {
            if (InitLevelHelper.Instance.GetLevelInfo(branch.branchLevelID, true, LevelNodeType.BranchNode) is not { } sideLevel)
            {
                return null;
            }

            sideLevel.curLevel = branch.mainLevelId;
            sideLevel.branchLevelInfo = branch;
            return new GameCore(sideLevel);
        }

        var nodeType = BranchPlayManager.Instance.TryGetConsignNodeType();
        var level = InitLevelHelper.Instance.GetLevelInfo(UserData.Instance.GetCurrentLevelByNode(nodeType), true, nodeType);
        return level == null ? null : new GameCore(level);
    }

    public void Start() => SetState(MGameState.Running, won: false);

    public void ReStart() => Start();

    public void GameWin() => SetState(MGameState.End, won: true);

    public void GameFail() => SetState(MGameState.End, won: false);

    public void OnAddNewWidgets() => hasEliminatedInNewWidgets = false;

    public bool HandleCombine(WidgetCombineInfo combineInfo, out List<int> allHintWoodIndex) =>
        matchesHandler.HandleCombine(gameBoard, combineInfo, out allHintWoodIndex);

    public bool IsWidgetsCanBeCombined() => gameBoard.CheckAllWidgetsCanCombine(widgetsManager.Widgets, out _);

    /// <summary>Finds what the operation's cells would clear. Nothing ever clears on a jigsaw board.</summary>
    public bool HandleMatches(OperationInfo operationInfo, out List<MatchInfo> matchInfos, out List<(int x, int y)> widgetJoinElimates)
    {
        if (levelInfo.branchType != BranchType.Puzzle)
        {
            return matchesHandler.HandleMatches(gameBoard, operationInfo, out matchInfos, out widgetJoinElimates);
        }

        matchInfos = [];
        widgetJoinElimates = [];
        return false;
    }

    public bool HandleSkillMatches(HeroData heroData, out List<MatchInfo> matchInfos) =>
        matchesHandler.HandleSkillMatches(gameBoard, heroData, out matchInfos);

    public CheckGameResult CheckGameWinOrNot(bool isWidgetsCanCombined)
    {
        if (GameDefine.GAME_TYPE == GameModeType.Levels && levelInfo.IsAllGoalFinish())
        {
            return End(won: true);
        }

        return isWidgetsCanCombined ? CheckGameResult.Normal : End(won: false);
    }

    /// <summary>The win comes first, so the move that spends the last of a limit may still win.</summary>
    public CheckGameResult CheckBranchGameWinOrNot(BranchPlay? branchPlay)
    {
        if (branchPlay?.CheckGameWin() == true)
        {
            return End(won: true);
        }

        return branchPlay?.CheckGameEnd() == true ? End(won: false) : CheckGameResult.Normal;
    }

    /// <summary>Leaves a value for the other element rules of the same pass.</summary>
    public void AddSharedData(string key, object data) => sharedData[key] = data;

    public T? GetSharedData<T>(string key) => sharedData.GetValueOrDefault(key) is T value ? value : default;

    public void ClearSharedData() => sharedData.Clear();

    private CheckGameResult End(bool won)
    {
        SetState(MGameState.End, won);
        return won ? CheckGameResult.Win : CheckGameResult.Fail;
    }

    private void SetState(MGameState state, bool won)
    {
        gameState = state;
        isGameWin = won;
    }
}
