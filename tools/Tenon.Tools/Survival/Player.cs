using SkiaSharp;

namespace Tenon.Tools;

/// <summary>What a person in front of the screen can see and do, wherever the app happens to be.</summary>
public sealed class Player(TestApp app, Bot bot)
{
    public const string HomePlayButton = "HomePlay";

    private const float BoardPatienceSeconds = 20;
    private const int ViewWidth = 576;
    private const int ViewHeight = 1024;

    public TestGame Game { get; } = new(app);

    /// <summary>The map is in front, with nothing over it.</summary>
    public bool IsHome => Dialog.Top == null && Scenes.Find<HomePage>() is { } home
        && home.Node.Branch().FirstOrDefault(node => node.Name == HomePlayButton) is { } play && app.CanReach(play);

    /// <summary>A game is in front and undecided, with at most its tutorial over it.</summary>
    public bool IsAtBoard => Dialog.Top is null or GuideDialog && app.Runtime.Input.KeyGrab == null
        && Game.Session is { } session && session.IsLive() && session.Node.IsActiveInScene && Scenes.Find<HomePage>() == null
        && session.GameCore != null && !session.IsEndDialogShown && !IsShownTheHero;

    /// <summary>The heroes' tutorial dims the page until the hero's button is pressed.</summary>
    public bool IsShownTheHero => Game.Session.heroPerformer?.Find<CircleShaderController>() is { Node.IsActiveInScene: true };

    /// <summary>The name of what is in front: a dialog, a screen of the native side or a page.</summary>
    public string Screen => (app.Runtime.Input.KeyGrab?.Target ?? Dialog.Top)?.GetType().Name ?? Scenes.ActiveName switch
    {
        LoadSceneUtil.EndlessSceneName => "endless page",
        LoadSceneUtil.gameSceneName => Scenes.Find<HomePage>() == null ? "game page" : "home page",
        _ => "splash",
    };

    /// <summary>A win would be booked to another line of levels than the one on the board.</summary>
    private bool IsOnWrongLine => !MainGameController.StartsByItself
        && ((BranchPlayManager.Instance.IsPuzzleMode() && !Game.Zone.isPuzzleGame)
            || Game.Zone.isActivity == (BranchPlayManager.Instance.TryGetConsignNodeType() == LevelNodeType.MainNode));

    /// <summary>Everything that answers a press and that the pointer can reach, pieces apart.</summary>
    public List<Node> Controls() =>
    [
        .. Scenes.FindAll<IPressHandler>()
            .Where(handler => handler is not (TarvelWidget or Button { Interactable: false }))
            .Cast<Component>()
            .Where(handler => handler.IsEnabledInScene && app.CanReach(handler.Node))
            .Select(handler => handler.Node),
    ];

    /// <summary>Clicks the first of the named controls that is there, and answers whether one was.</summary>
    public bool ClickFirst(params string[] names)
    {
        List<Node> controls = Controls();
        Node? control = names.Select(name => controls.Find(node => node.Name == name)).FirstOrDefault(node => node != null);
        if (control != null)
        {
            app.Click(control);
        }

        return control != null;
    }

    /// <summary>Drags a piece to a good place, and answers whether it stayed there.</summary>
    public bool MakeMove() => IsAtBoard && ChooseMove() is { } move && Make(move);

    /// <summary>Drops a piece just anywhere that it fits, and where it can, somewhere that clears nothing, so that the game ends.</summary>
    public bool DropAnywhere(Chance chance)
    {
        List<TarvelWidget> pieces = Game.Zone.isPuzzleGame ? [.. Game.Zone.puzzleGame.Pieces] : Game.Tray;
        List<Move> moves = [.. pieces.SelectMany(piece => Game.PlacesFor(piece).Select(place => new Move(piece, place)))];
        if (!Game.Zone.isPuzzleGame)
        {
            var survey = new Survey(Game.Core);
            HashSet<Move> clearingNothing = [.. pieces.SelectMany(piece => Placement.AllFor(piece, survey))
                .Where(placement => survey.Start.After(placement, survey).LinesCleared == 0).Select(placement => placement.Move)];
            if (moves.Exists(clearingNothing.Contains))
            {
                moves.RemoveAll(move => !clearingNothing.Contains(move));
            }
        }

        return moves.Count > 0 && Make(chance.Among(moves));
    }

    public bool Make(Move move) => !Game.Session.WinOrOver && IsWithinReach(move.Piece) && Game.Drag(move.Piece, move.To);

    /// <summary>Keeps still until the board is at rest and passes its check, or is no longer in front. Throws if neither comes.</summary>
    public void AwaitBoard()
    {
        for (float left = BoardPatienceSeconds * RuntimeClock.StepsPerSecond; IsAtBoard && Complaint() is { } complaint; left--)
        {
            if (left <= 0)
            {
                throw new SurvivalFailure($"Failed board check: {complaint}\n{Game.Picture}");
            }

            app.Step();
        }
    }

    /// <summary>Draws the screen as a window would, so that the drawing code and its caches are in play too.</summary>
    public void Look()
    {
        using var surface = SKSurface.Create(new SKImageInfo(ViewWidth, ViewHeight));
        app.Runtime.Draw(surface.Canvas, ViewWidth, ViewHeight);
    }

    private static bool IsOpaque(Node? node) => node == null || (node.Alpha > 0.99f && IsOpaque(node.Parent));

    private Move? ChooseMove()
    {
        if (!Game.Session.needGuide4Challenge || Game.Tray is not [var piece, ..])
        {
            return bot.ChooseMove(Game);
        }

        // The endless game's tutorial wants every piece in the middle of the board.
        int middle = Game.Core.levelInfo.LevelWidth / 2;
        return new Move(piece, GameBoard.CornerOf(piece.config, middle, middle));
    }

    private Node? NodeOver(TarvelWidget piece) =>
        app.Runtime.Input.HitTest((Game.Zone.isPuzzleGame ? piece.blocks[0].Node : piece.Node).ScreenRect.Center);

    private bool IsWithinReach(TarvelWidget piece) => NodeOver(piece)?.IsUnder(piece.Node) == true;

    private string? Complaint() => Game.Unrest() ?? BoardCheck.Problems(Game.Session).FirstOrDefault() ?? Game.Session.widgets switch
    {
        _ when IsOnWrongLine =>
            $"A {Game.Core.levelInfo.branchType} level counts for {BranchPlayManager.Instance.TryGetConsignNodeType()}.",
        _ when !IsOpaque(Game.Zone.Node) => "The board can't be seen.",
        _ when Dialog.Top != null || Game.Zone.isPuzzleGame => null,
        _ when Game.Core.gameState != MGameState.Running && !Game.Session.needGuide4Challenge => "The game is not running.",
        var tray when Scenes.FindAll<TarvelWidget>().Count != tray.Count && !Game.Session.needGuide4Challenge => "A stray piece shows.",
        var tray when tray.Exists(piece => !IsOpaque(piece.Node) || piece.Node.Parent != piece.sourceParentTransform) =>
            "A piece is not to be seen in its slot.",
        var tray when !tray.Exists(piece => Game.PlacesFor(piece).Any()) => "No piece fits, but the game goes on.",
        var tray when !tray.Exists(IsWithinReach) => $"{NodeOver(tray[0])} keeps the pointer from the tray.",
        var tray when tray.Exists(piece => piece.myState == 0 && Game.PlacesFor(piece).Any()) => "A piece that fits is greyed.",
        _ => null,
    };
}
