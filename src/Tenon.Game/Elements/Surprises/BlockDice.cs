namespace Tenon.Game;

public sealed class BlockDice : BaseBlock
{
    private const string StandIn = "Prefabs/UI/RandomBlock";
    private const float JumpSeconds = 1.5f;

    private EhDice? handler;
    private int jumpsInAir;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        jumpsInAir = 0;
        SetupDicePointSprites();
    }

    public override void EliminateBody(MatchType matchType)
    {
    }

    public override void OnHandleCompleteWithMatched()
    {
        // The pattern also covers a missing rule, for which the face falls back to one point.
        if (handler is not { IsChanged: true })
        {
            SetupDicePointSprites();
        }
        else if (gameCore.gameState != MGameState.End)
        {
            Jump();
        }
        else
        {
            // A decided level has no time for the tumble, but a lost one may be revived, and then the dice must be where it is.
            FollowRecord();
            SetupDicePointSprites();
        }
    }

    protected override void BindRule() => handler = FindRule<EhDice>();

    protected override void CatchUp() => OnHandleCompleteWithMatched();

    private void SetupDicePointSprites() =>
        elementIcon.Sprite = SpritesVars.Instance.diceElementSprites.ForCount(handler?.dicePoint ?? 1);

    /// <summary>The view waits unseen on its new cell while a stand-in tumbles there.</summary>
    private void Jump()
    {
        var flight = ElementFlights.Begin();
        var standIn = flight.Carry(Resources.Template(StandIn)!, Node.Position, normalScale);
        FollowRecord();
        Node.Alpha = 0;
        jumpsInAir++;
        flight.Route(Land).Then(standIn.MoveTo(Node.Position, JumpSeconds));
    }

    private void Land()
    {
        // With two jumps in the air, the first landing takes the count from 2 to 1 and stops; the
        // second takes it to 0 and shows the dice. A view that is leaving stays unseen.
        if (--jumpsInAir > 0 || IsLeaving)
        {
            return;
        }

        Node.Alpha = 1;
        SetupDicePointSprites();
        Jolt();
        boardZone.CheckExistMatches((col, row));
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Dice))]
    private void Build() => BuildTile("dice_1");

    [Template(StandIn)]
    private static Node BuildStandIn()
    {
        // The faces below run 1, 6, 5, 4, 3, 2 twice, since i * 5 % 6 steps back by one each time.
        // The last change comes at 11 * 0.12 = 1.32 seconds, within the 1.5 of the tumble.
        var dice = CellArt.Picture("dice_1");
        (float, string)[] faces = [.. Enumerable.Range(0, 12).Select(i => (i * 0.12f, $"blocks/dice_{i * 5 % 6 + 1}"))];
        return new Node().Add(new RandomBlockLight(), dice).Carrying(new Animator(new Clip("Tumble", JumpSeconds)
            .Frames(dice, faces)
            .Turn(dice, (0, 0f), (JumpSeconds, -720f, Ease.OutQuad))
            .Scale(dice, (0, 1f), (0.4f, 1.45f, Ease.OutQuad), (JumpSeconds, 1f, Ease.OutBounce))));
    }
}
