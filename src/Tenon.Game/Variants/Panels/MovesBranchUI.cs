/*
 * Lowers the branch's limit by one on each CombineSuccess event and refreshes the goals. It
 * listens from StartUp until OnDestroy, which must remove the same handler.
 */
namespace Tenon.Game;

/// <summary>Spends a move for every piece that is put down.</summary>
public class MovesBranchUI : BranchPlayUI
{
    public override void StartUp()
    {
        base.StartUp();
        Reg.EventDispatcher.AddEventListener(AppEventType.CombineSuccess, OnCombineSuccess);
    }

    protected override Image Build() => LimitCard(
        Kit.Group(
            new Image("variants/moves").At(-72, 0),
            Kit.Body("limit_moves", 140, 40, size: 30).At(52, 40),
            LimitNumber(140).At(52, -14)),
        out _);

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.CombineSuccess, OnCombineSuccess);

    private void OnCombineSuccess(AppEvent evt)
    {
        // The limit drops first, so that UpdateGoal works with the moves left after this piece.
        branchPlay.limitValue--;
        UpdateGoal();
    }
}
