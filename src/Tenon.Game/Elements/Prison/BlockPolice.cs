/*
 * Shows a policeman who walks a path and then scuffles on its last cell. FollowUp puts the walk,
 * the fight and the hiding of the cloud on one timeline, and fightObj, built hidden, is visible
 * from Fight until that last step.
 */
namespace Tenon.Game;

public sealed class BlockPolice : PersonBlock
{
    private const string FightTrigger = "Fight";
    private const float FightSeconds = 2;

    private Node fightObj = null!;
    private Animator fightAni = null!;

    public override void Init()
    {
        base.Init();
        fightObj.SetActive(false);
    }

    /// <summary>Runs along the path to the prisoner at its end and arrests him.</summary>
    public void FollowUp(List<BoardPlaceHolder> path, Action? onComplete)
    {
        this.Sorted(CellArt.LeavingOrder);
        // The path needs at least one cell, because path[^1] is read when the timeline reaches
        // Fight.
        Walk(ElementFlights.Begin().Route(onComplete), path)
            .Call(() => Fight(path[^1]))
            .Wait(FightSeconds)
            .Call(() => fightObj.SetActive(false));
    }

    private void Fight(BoardPlaceHolder cell)
    {
        fightObj.SetActive(true);
        fightAni.SetTrigger(FightTrigger);
        ShowEffect(ElementEffects.Scuffle, fightObj.Position);
        boardZone.GetBlockByRowColumn(cell.x, cell.y)?.SetActive(false);
        // The walk left dirType at its last heading, so he stands facing the way he came, baton
        // out if that is a side view.
        ChangeState(animationDict, dirType, AniState.Idle);
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Police))]
    private void Build()
    {
        BuildFigures("police", () => new PoliceSideAnimation());
        var cloud = new Image("people/scuffle");
        var boot = new Image("people/prisoner_leg").Pivoted(0.5f, 2.9f);
        var fist = new Image("people/police_arm").Pivoted(0.5f, 2.4f);
        Add(fightObj = new Node("Fight").Hidden().Add(boot, fist, cloud));
        // A clip of half a second loops four times in FightSeconds. Boot and fist each turn a full
        // circle (200 to -160 is 360 degrees), so the loop closes without a jump.
        fightAni = fightObj.Attach(new Animator(new Clip(FightTrigger, 0.5f).Looping()
            .Turn(boot, (0, 0f), (0.5f, 360f, Ease.InOutCubic))
            .Turn(fist, (0, 200f), (0.5f, -160f, Ease.InOutCubic))
            .Turn(cloud, (0, -14f), (0.25f, 14f), (0.5f, -14f))
            .Scale(cloud, (0, 0.95f), (0.125f, 1.1f), (0.25f, 0.95f), (0.375f, 1.1f), (0.5f, 0.95f))));
    }
}
