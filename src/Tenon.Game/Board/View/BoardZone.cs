namespace Tenon.Game;

/// <summary>
/// Stands between a level's logical board and what the player sees: it lays out the tiles, keeps a view for every record,
/// takes dropped pieces and plays the results of moves.
/// </summary>
public sealed partial class BoardZone : Component
{
    public const int TEN_TARVEL_WIDTH = 94;
    public const int EIGHT_TARVEL_WIDTH = 118;
    public const float defaultBlockScale = 1.25f;

    /// <summary>The parent of the cell views.</summary>
    public Node woodParentRect = null!;

    /// <summary>The parent of things that move over the board.</summary>
    public Node moveObjTransform = null!;

    public WoodBuilder woodBuilder = null!;
    public MainGameUIController mainGameUIController = null!;
    public Eliminator eliminator = null!;
    public MiniGame miniGame = null!;
    public PuzzleGame puzzleGame = null!;

    /// <summary>The pitch of the tiles in canvas units.</summary>
    public int tarvelWidth = EIGHT_TARVEL_WIDTH;

    public GameModel gameBoardType = GameModel.Eight;

    /// <summary>The anchored position of each tile, by column and row.</summary>
    public Vector2[,] WoodPosArr = new Vector2[0, 0];

    public readonly List<Wood> AllPlaceHolderWood = [];

    public bool isPuzzleGame;

    /// <summary>The level was entered from the jigsaw line, the master jigsaw or the win streak.</summary>
    public bool isActivity;

    private readonly Stack<Wood> boardWoodPool = [];
    private readonly Dictionary<BaseEffect, string> lentEffects = [];
    private MovesResponse movesResponse = null!;
    private int width;

    public static BoardZone Instance => Runtime.Local<Current>().Zone!;

    public LevelInfo LevelInfo { get; private set; } = null!;

    public GameCore GameCore { get; private set; } = null!;

    /// <summary>A move is still playing on the board.</summary>
    public bool IsBusy => !eliminator.IsIdle || IsRolling || IsPieceLanding;

    /// <summary>Cells have been filled whose lines are not cleared yet, so the board is not fit to be judged.</summary>
    public bool AwaitsMatching => IsPieceLanding || eliminator.HasUnstartedStep;

    /// <summary>The last move has played out, and its goal icons, butterflies and special blocks have landed.</summary>
    public bool IsSettled => !IsBusy && flyingIcons == 0 && !movesResponse.IsBusy;

    private GameBoard Board => GameCore.gameBoard;

    /// <summary>Binds a level and lays out an empty board for it.</summary>
    public void Init(LevelInfo levelInfo, GameCore gameCore)
    {
        LevelInfo = levelInfo;
        GameCore = gameCore;
        width = levelInfo.LevelWidth;
        isPuzzleGame = levelInfo.branchType == BranchType.Puzzle;
        eliminator.Setup(gameCore, this);
        movesResponse = new MovesResponse(this, Board);
        SwitchGameMode();
        CreateBoard();
        InitListData();
        miniGame.Setup(gameCore, this);
        if (isPuzzleGame)
        {
            puzzleGame.Setup(gameCore, this);
        }
    }

    public void Startup()
    {
        if (isPuzzleGame)
        {
            puzzleGame.Startup();
        }
    }

    /// <summary>Empties the board and drops everything that was still to happen on it.</summary>
    public void Reset()
    {
        EndPreview(null);
        ElementFlights.CancelAll();
        ResetBlocks();
        ResetCovers();
        ResetDecors();
        StopAllTasks();
        eliminator.Reset();
        IsRolling = IsPieceLanding = false;
        ForgetGoalFlights();
        foreach (var effect in lentEffects.Keys.ToArray())
        {
            TakeBack(effect);
        }

        movesResponse = new MovesResponse(this, Board);
        miniGame.Reset();
        puzzleGame.Reset();
    }

    public void TryHidePuzzleMaskImage() => woodParentRect.FindAll<BlockMaskImage>().ForEach(mask => mask.Destroy());

    /// <summary>False while the page fades, when clear effects would hang over another screen.</summary>
    public bool IsVisibleInView() => Node.WorldAlpha > 0.999f;

    public Wood? GetUIWood(int x, int y) => GetUIWood(IndexOf(x, y));

    public Wood? GetUIWood(int index) => AllPlaceHolderWood.ElementAtOrDefault(index);

    /// <summary>The centre of a cell in world units.</summary>
    public Vector2 TilePosition(int x, int y) => woodParentRect.LocalToWorld(WoodPosArr[x, y]);

    /// <summary>Notes a pooled effect that plays over the board, so that a reset can stop it.</summary>
    internal void Lend(string effectName, BaseEffect effect) => lentEffects[effect] = effectName;

    internal void TakeBack(BaseEffect effect)
    {
        if (lentEffects.Remove(effect, out var effectName))
        {
            effect.KillTweens();
            GameEffectManager.Instance.RecycleEffect(effectName, effect);
        }
    }

    // On attaching rather than waking: the page may be built switched off and asked for its board before it is shown.
    protected override void OnAttach() => Runtime.Local<Current>().Zone = this;

    /// <summary>Whether the page has a tile pitch for a board of this side: a board of any other side cannot be laid out.</summary>
    public static bool CanLayOut(int width) => LayoutOf(width) != null;

    private static (int Pitch, GameModel Model)? LayoutOf(int width) => width switch
    {
        8 => (EIGHT_TARVEL_WIDTH, GameModel.Eight),
        10 => (TEN_TARVEL_WIDTH, GameModel.Ten),
        _ => null,
    };

    private void SwitchGameMode() => (tarvelWidth, gameBoardType) = LayoutOf(width) ?? (tarvelWidth, gameBoardType);

    private void CreateBoard()
    {
        while (AllPlaceHolderWood.Count > width * width)
        {
            boardWoodPool.Push(AllPlaceHolderWood[^1]);
            AllPlaceHolderWood.RemoveAt(AllPlaceHolderWood.Count - 1);
        }

        while (AllPlaceHolderWood.Count < width * width)
        {
            AllPlaceHolderWood.Add(GetBoardWood());
        }

        WoodPosArr = new Vector2[width, width];
        foreach (var (index, tile) in AllPlaceHolderWood.Index())
        {
            var (row, column) = Math.DivRem(index, width);
            (tile.rowNum, tile.columnNum) = (row, column);
            tile.Named($"Wood_{row}_{column}");
            tile.InitPosition(MainGameController.Instance, new Vector2(2 * column + 1 - width, width - 1 - 2 * row), tarvelWidth);
            WoodPosArr[column, row] = tile.Node.AnchoredPosition;
        }
    }

    private Wood GetBoardWood() => boardWoodPool.TryPop(out var spare) ? spare : new Wood();

    /// <summary>The index of a cell in the view arrays, or -1 outside the board.</summary>
    private int IndexOf(int x, int y) => x >= 0 && y >= 0 && x < width && y < width ? x + y * width : -1;

    private sealed class Current
    {
        public BoardZone? Zone;
    }
}
