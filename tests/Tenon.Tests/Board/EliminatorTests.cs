/*
 * Checks in which frame and order BaseEliminator runs chains of actions. Each test action logs its
 * name and frame when it runs, then returns the next link, so the log shows the whole schedule.
 * Series hands over a group of actions in the middle of a chain, and the chain goes on through the
 * complete action. Frames are counted from the one that the constructor notes after its first
 * step.
 */
namespace Tenon.Tests;

public sealed class EliminatorTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();
    private readonly BaseEliminator eliminator = new();
    private readonly List<string> log = [];
    private readonly int firstFrame;

    public EliminatorTests()
    {
        eliminator.SetParent(null);
        app.Step();
        firstFrame = Clock.Frame;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void LinksRunOneAFrameAndASeriesHoldsItsChain()
    {
        eliminator.Launch(Link("first", () => Link("series", () => Series(0.5f, Link("complete", () => Link("late", delay: 0.5f))))));
        app.Run(2);

        // Sixty frames a second. A series counts the frame in which it was handed in, a link only the frames after its
        // predecessor ran; so both 0.5 s waits are thirty frames.
        Assert.Equal(["first@1", "series@2", "at once@2", "delayed@31", "complete@32", "late@62"], log);
        Assert.True(eliminator.IsIdle);
    }

    /// <summary>
    /// The old chain's wrap-up never appears in the log. The new one would be due at frame 7 but
    /// waits until the older chain has run out, and so comes at 33.
    /// </summary>
    [Fact]
    public void AnOlderChainFinishesItsCellsAndLeavesTheWrapUpToTheNewest()
    {
        eliminator.Launch(Link("old", () => Series(0.5f, Link("old complete", () => Link("old end", isWrapUp: true)))));
        app.Step(5);
        eliminator.Launch(Link("new", () => Link("new end", isWrapUp: true)));
        app.Run(1);

        Assert.Equal(["old@1", "at once@1", "new@6", "delayed@30", "old complete@31", "new end@33"], log);
    }

    [Fact]
    public void ADealAfterARollStaysWithItsOwnChain()
    {
        // The action is only asked about and not run, so it can do without its arguments.
        var deal = new AddNewWidgetsAction(null!, null!);
        Assert.True(ChainTurns.IsWrapUp(deal));
        deal.SetTimeDelay(0.5f);
        Assert.Equal(ChainTurns.Turn.Run, ChainTurns.TurnOf(deal, isDue: true, isOldest: false, isNewest: false));
    }

    /// <summary>
    /// Returns null because the chain has no direct next link here: complete takes over once the
    /// whole group has run. The delayed action is listed first, yet "at once" is logged before it.
    /// </summary>
    private IAction? Series(float delay, IAction complete)
    {
        eliminator.AddSeriesActions([Link("delayed", delay: delay), Link("at once")]);
        eliminator.SetCompleteAction(complete);
        return null;
    }

    /// <summary>
    /// The next link is built only when this one runs, so a Series inside it is handed over in that
    /// very frame.
    /// </summary>
    private IAction Link(string name, Func<IAction?>? next = null, float delay = 0, bool isWrapUp = false)
    {
        IAction? Run()
        {
            log.Add($"{name}@{Clock.Frame - firstFrame}");
            return next?.Invoke();
        }

        return isWrapUp ? new WrapUp(delay, Run) : new Recorded(delay, Run);
    }

    private record Recorded(float TimeDelay, Func<IAction?> Run) : IAction
    {
        public IAction? Do() => Run();
    }

    /// <summary>
    /// Differs from Recorded only in the marker interface.
    /// </summary>
    private sealed record WrapUp(float TimeDelay, Func<IAction?> Run) : Recorded(TimeDelay, Run), IWrapUpAction;
}
