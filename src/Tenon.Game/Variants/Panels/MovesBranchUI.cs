namespace Tenon.Game;

/// <summary>Spends a move for every piece that is put down.</summary>
public partial class MovesBranchUI : BranchPlayUI
{
    public override void StartUp()
    {
        base.StartUp();
        Reg.EventDispatcher.AddEventListener(AppEventType.CombineSuccess, OnCombineSuccess);
    }

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.CombineSuccess, OnCombineSuccess);

    private void OnCombineSuccess(AppEvent evt)
    {
        branchPlay.limitValue--;
        UpdateGoal();
    }
}
