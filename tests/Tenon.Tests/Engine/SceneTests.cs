/*
 * Checks the scene tree frame by frame: the order of lifecycle hooks, failing callbacks, delayed
 * tasks, reparenting, row layout and animation clips. Each test adds nodes to the scene of a bare
 * app, advances it by single steps or by seconds, and compares positions or the shared list of
 * calls. The Probe component at the end writes each hook it receives into the list it is given.
 */
namespace Tenon.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void HooksRunInOrderFromWakeToDestroy()
    {
        // Nothing may run before the tree joins the scene, and the hidden probe must log nothing
        // at all, not even its wake.
        var root = new Probe("a", calls).Holding(new Probe("b", calls), new Probe("hidden", calls).Hidden());
        Assert.Empty(calls);

        Scenes.Add(root);
        app.Step();
        // Destroy takes effect in the next step: the root is still live here and gets a second
        // update before it is disabled and destroyed.
        root.Destroy();
        Assert.True(root.IsLive());
        app.Step();

        Assert.Equal(
            "a wake, b wake, a enable, b enable, a first, b first, a update, b update, a update, b update, "
            + "a disable, b disable, a destroy, b destroy",
            string.Join(", ", calls));
        Assert.False(root.IsLive());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        var host = Scenes.Add(new Probe("a", []));
        // Both callbacks are due in the same frame, so the second one runs only if the first one's
        // exception is caught around that callback alone.
        host.After(0, () => throw new InvalidOperationException("broken"));
        host.After(0, () => calls.Add("next"));
        app.Runtime.Step();

        Assert.Contains("broken", Assert.Single(app.Runtime.Errors));
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void TasksKeepTheirClocksAndDieWithTheirHost()
    {
        var (host, other) = (Scenes.Add(new Probe("a", [])), Scenes.Add(new Probe("b", [])));
        host.After(0.5f, () => calls.Add("game"));
        host.After(Wait.RealSeconds(0.5f), () => calls.Add("real"));
        other.After(0.1f, () => calls.Add("dropped"));
        // Switching the host off and on again drops its waiting task for good, so "dropped" never
        // appears.
        other.SetActive(false);
        other.SetActive(true);

        // At scale 0 a whole second passes for the real-time wait alone. Afterwards 29 steps fall
        // short of the half second of game time and the 30th reaches it, which fits 60 steps a
        // second.
        Clock.Scale = 0;
        app.Run(1);
        Clock.Scale = 1;
        app.Step(29);
        Assert.Equal(["real"], calls);
        app.Step();
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void ReparentingCanKeepThePlaceOnScreenUnderATurnedMirroredParent()
    {
        var parent = Scenes.Add(new Node().Sized(200, 100).At(50, 60).Rotated(90).Scaled(-2, 2));
        var child = new Node().Sized(10, 20).Anchored(Anchor.Right).At(10, 0);
        parent.Add(child);
        var before = child.ScreenRect;
        // The parent's right edge is at 100, so the child sits at 110. Scaling by -2 gives -220,
        // the quarter turn makes that (0, -220), and the parent's place gives (50, -160), divided
        // by 192 for world units.
        Assert.True(Vector2.Distance(new Vector2(50, -160) / 192, child.Position) < 1e-4f);

        child.SetParent(null, keepWorld: true);

        Assert.True(Vector2.Distance(before.Min, child.ScreenRect.Min) + Vector2.Distance(before.Max, child.ScreenRect.Max) < 0.01f);
    }

    [Fact]
    public void ARowClosesRanksWhenAChildIsHidden()
    {
        Node[] items = [new Node().Sized(100), new Node().Sized(50), new Node().Sized(100)];
        Scenes.Add(Kit.Row(20, items));
        // The widths and two gaps of 20 make 290, so the row starts at -145 and its centres are
        // -95, 0 and 95. Without the middle item it is 220 wide, giving -60 and 60 after the next
        // step.
        Assert.Equal([-95, 0, 95], items.Select(item => item.LocalPosition.X));

        items[1].SetActive(false);
        app.Step();
        Assert.Equal((-60, 60), (items[0].LocalPosition.X, items[2].LocalPosition.X));
    }

    [Fact]
    public void AClipRaisesItsEventsThenHandsOverAndRestoresThePose()
    {
        var arm = Scenes.Add(new Node().Rotated(10));
        // The turn adds to the arm's own 10 degrees: halfway to 40 is 20, hence 30 at half a
        // second. Idle turns nothing, so the arm must return to 10 once Wave has ended.
        var wave = new Clip("Wave", 1).Turn(arm, (0, 0), (1, 40, Ease.Linear)).Event(0.5f, () => calls.Add("half")).Then("Idle");
        var animator = arm.Attach(new Animator(new Clip("Idle", 1).Looping(), wave)).OnTrigger("greet", "Wave");

        animator.SetTrigger("greet");
        app.Run(0.5f);
        Assert.Equal(30, arm.Rotation, 0.01f);
        app.Run(2);

        Assert.Equal(["half"], calls);
        Assert.Equal(("Idle", 10), (animator.State, arm.Rotation));
    }

    /// <summary>
    /// Tests that need only a host for tasks pass an empty list of their own, which keeps hook
    /// names out of the calls they compare.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnWake() => calls.Add(name + " wake");

        protected override void OnEnable() => calls.Add(name + " enable");

        protected override void OnFirstFrame() => calls.Add(name + " first");

        protected override void OnUpdate() => calls.Add(name + " update");

        protected override void OnDisable() => calls.Add(name + " disable");

        protected override void OnDestroy() => calls.Add(name + " destroy");
    }
}
