namespace Tenon.Game;

/// <summary>The ordinary card, greeted by a frame animation that fades away after each round.</summary>
public sealed class MainBranchGoalUI(Kestrun.ImageFrame goalImageFrame) : MainBranchUI
{
    private const float FadeSeconds = 0.5f;

    public override void StartUp()
    {
        base.StartUp();
        goalImageFrame.Faded(1).SetActive(true);
        goalImageFrame.Play();
    }

    protected override Image Build()
    {
        goalImageFrame.AddLoopListener(() => goalImageFrame.Node.FadeTo(0, FadeSeconds));
        return base.Build().Holding(goalImageFrame.Hidden());
    }
}
