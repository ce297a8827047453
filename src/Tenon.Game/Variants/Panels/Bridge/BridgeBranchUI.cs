/*
 * Runs the granny and her door on the board beside the goal card. Init builds them once, puts them
 * at opposite ends of the bank row and starts a fidgeting loop. GameWin stops that loop and sends
 * her to the door, and Arrive then counts the goal and asks for the win check. The figures hang
 * under the board, so OnEnable and OnDisable have to show and hide them along with the card.
 */
namespace Tenon.Game;

/// <summary>The card of a jigsaw level. When the picture is whole, the granny runs across it to the door.</summary>
public sealed class BridgeBranchUI : BranchPlayUI
{
    private const int BankRow = 1;
    private const float LiftAboveTile = 56;
    private const float DoorInsetWorld = 0.1f;
    private const float FidgetSeconds = 8;
    private const float SecondsPerWorldUnit = 0.32f;
    private const float DoorLeadSeconds = 0.365f;

    private static readonly string[] manAniName = [PassBridgeMan.ChopFoot, PassBridgeMan.Trembling];

    private Image card = null!;
    private PassBridgeMan? passBridgeMan;
    private PassBridgeTarget passBridgeTarget = null!;
    private MainAnimator mainAnimator = null!;
    private Node? bank;
    private Routine? fidgeting;
    private Tween? walk;

    public override void Init(BranchPlay branchPlay, MainGameUIController uiController)
    {
        base.Init(branchPlay, uiController);
        card.SetActive(BranchPlayManager.Instance.TryGetConsignNodeType() != LevelNodeType.ExpertJigsawNode);
        var board = BoardZone.Instance;
        // BuildBank also sets the bank, the door and the animator, so everything below relies on
        // this line.
        passBridgeMan ??= BuildBank(board);
        // The master jigsaws have neither a goal card nor the granny and her door.
        bank!.Faded(card.Node.IsActive ? 1 : 0).SetActive(true);
        // A walk left from the last level would go on moving her and could still call Arrive.
        walk?.Kill();

        // She turns her back on the gap until it is bridged.
        passBridgeMan.Scaled(1).SetActive(true);
        // She starts at the last column and the door stands at column 0, so she runs the full
        // width.
        StandOn(passBridgeMan.Node, board.TilePosition(branchPlay.levelInfo.LevelWidth - 1, BankRow));
        StandOn(passBridgeTarget.Node, board.TilePosition(0, BankRow) + new Vector2(DoorInsetWorld, 0));
        StartFidgeting();
    }

    public override void GameWin()
    {
        var granny = passBridgeMan!.Node;
        fidgeting?.Stop();
        mainAnimator.ChangeAnimation(PassBridgeMan.Run);
        granny.Scaled(-1, 1);
        // The time grows with the distance: 5 units take 1.6 seconds, and Arrive comes at 1.235,
        // just before she gets there. A walk shorter than the lead calls it at once.
        float seconds = Math.Abs(passBridgeTarget.Node.Position.X - granny.Position.X) * SecondsPerWorldUnit;
        walk = Tween.Sequence(this)
            .Then(granny.LocalMoveTo(passBridgeTarget.Node.LocalPosition, seconds, Ease.InQuart))
            .CallAt(Math.Max(0, seconds - DoorLeadSeconds), Arrive)
            .OnComplete(() => granny.SetActive(false));
    }

    /// <summary>A jigsaw cannot be lost.</summary>
    public override void GameFail()
    {
    }

    /// <summary>
    /// There is no limit label here, so the base ShowLimit has nothing to write.
    /// </summary>
    protected override Image Build() => card = Kit.Plate(380, CardHeight, GoalContainer.Sized(320, CardHeight).At(0, FaceY));

    protected override void OnEnable()
    {
        // The bank is null until the first Init, which starts the fidgeting itself.
        if (bank != null)
        {
            bank.SetActive(true);
            StartFidgeting();
        }
    }

    protected override void OnDisable() => bank?.SetActive(false);

    private static void StandOn(Node figure, Vector2 tilePosition)
    {
        figure.Position = tilePosition;
        // The lift is added after the world position is set, as it is measured in anchored units.
        figure.AnchoredPosition += new Vector2(0, LiftAboveTile);
    }

    /// <summary>The two stand on the board rather than on the card, so that they come and go with it.</summary>
    private PassBridgeMan BuildBank(BoardZone board)
    {
        var granny = PassBridgeMan.Create();
        mainAnimator = granny.Get<MainAnimator>()!;
        bank = new Node("Bank").Holding(passBridgeTarget = new PassBridgeTarget(RestroomDoor.Create()), granny);
        board.Holding(bank);
        return granny;
    }

    private void StartFidgeting()
    {
        // Init and OnEnable can both come here, and the check keeps a second loop from starting
        // beside the first.
        if (IsEnabledInScene && fidgeting is not { IsRunning: true })
        {
            fidgeting = StartTask(ChangeManAni());
        }
    }

    private IEnumerable<Wait> ChangeManAni()
    {
        while (true)
        {
            // Shake alternates with a randomly picked fidget, changing every 8 seconds until the
            // routine is stopped.
            bool isSwaying = mainAnimator.IsCurrentAniName(PassBridgeMan.Shake);
            mainAnimator.ChangeAnimation(isSwaying ? manAniName[Chance.Looks.Range(0, manAniName.Length)] : PassBridgeMan.Shake);
            yield return Wait.Seconds(FidgetSeconds);
        }
    }

    private void Arrive()
    {
        // The goal is counted before CheckGameWin, so that the check can take it into account.
        MainGameController.Instance.AdditionTargetCount(null, 1, BlockType.GrannyAndWC);
        passBridgeTarget.Win();
        MainGameController.Instance.CheckGameWin();
    }
}
