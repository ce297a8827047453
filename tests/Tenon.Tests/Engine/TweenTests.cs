/*
 * Checks tweens by the values they leave on one node after a known time. A test starts tweens,
 * moves time on with Run or Step, and compares the node's properties and the words that callbacks
 * added to the list. Times add up within a test, so an expected value follows from the sum of the
 * runs before it.
 */
namespace Tenon.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();
    private readonly Node node = Scenes.Add(new Node());
    private readonly List<string> calls = [];

    private float X => node.AnchoredPosition.X;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASequenceRunsItsStepsOnOneTimeline()
    {
        // The slide fills 0 to 1 s with the fade beside it, the wait ends at 1.5 s where "call" is
        // due, and the nested sequence slides back until 2.5 s. CallAt counts from the start of
        // the sequence, so "early" comes first although it is added late.
        Tween.Sequence()
            .Then(node.SlideXTo(100, 1, Ease.Linear))
            .With(node.FadeTo(0, 0.5f))
            .Wait(0.5f)
            .Call(() => calls.Add("call"))
            .Then(Tween.Sequence().Then(node.SlideXTo(0, 1, Ease.Linear)))
            .CallAt(0.25f, () => calls.Add("early"))
            .OnComplete(() => calls.Add("done"));

        app.Run(0.5f);
        Assert.Equal((50, 0), (MathF.Round(X), node.Alpha));
        // 1.75 s in all: a quarter of the way back from 100 to 0, so 75.
        app.Run(1.25f);
        Assert.Equal(75, X, 0.1f);
        app.Run(0.75f);
        Assert.Equal(["early", "call", "done"], calls);
    }

    [Theory]
    [InlineData(LoopType.Restart, false, 25, 100)]
    [InlineData(LoopType.Restart, true, 25, 100)]
    [InlineData(LoopType.Yoyo, false, 75, 0)]
    [InlineData(LoopType.Yoyo, true, 75, 0)]
    [InlineData(LoopType.Incremental, false, 125, 200)]
    public void Loops(LoopType type, bool asSequence, float inSecondRound, float atEnd)
    {
        var tween = asSequence
            ? Tween.Sequence().Then(node.SlideXTo(50, 0.5f, Ease.Linear)).Then(node.SlideXTo(100, 0.5f, Ease.Linear))
            : node.SlideXTo(100, 1, Ease.Linear);
        tween.Looped(2, type);

        // A round lasts 1 s, so this is a quarter into the second: Restart gives 25, Yoyo runs
        // back to 75, Incremental adds to the first 100 and gives 125.
        app.Run(1.25f);
        Assert.Equal(inSecondRound, X, 0.1f);
        app.Run(1);
        Assert.Equal(atEnd, X, 0.1f);
    }

    [Theory]
    [InlineData(false, "done")]
    [InlineData(true, "inner done")]
    public void CompletingJumpsToTheEndOnce(bool withInnerCallbacks, string expected)
    {
        Tween.Sequence(node).Wait(1).Call(() => calls.Add("inner")).Then(node.SlideXTo(100, 1)).OnComplete(() => calls.Add("done"));
        // Without inner callbacks the jump skips "inner" but still reports "done". The run after
        // it is longer than the sequence, so a callback that fired twice would show.
        node.CompleteTweens(withInnerCallbacks);
        Assert.Equal(100, X);
        app.Run(3);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void AZeroLengthTweenCompletesOnTheNextStepAndOthersDieWithTheirTarget()
    {
        node.SlideXTo(7, 0).OnComplete(() => calls.Add("instant"));
        node.ScaleTo(2, 1).OnComplete(() => calls.Add("never"));
        Assert.Empty(calls);

        app.Step();
        // The scale tween is still under way here, so its "never" must not be heard.
        node.DestroyNow();
        app.Run(2);
        Assert.Equal(["instant"], calls);
        Assert.Equal(7, X);
    }

    [Fact]
    public void MotionsLeaveTheStraightLineAndEndWhereTheyShould()
    {
        var end = new Vector2(2, 0);
        Func<Tween>[] motions =
        [
            () => node.JumpTo(end, 1, 1, 1),
            () => node.MoveThrough([new Vector2(1, 1), end], 1),
            () => node.CurveTo(new Vector2(0, 1), new Vector2(2, 1), end, 1, facing: 0),
        ];
        foreach (var motion in motions)
        {
            node.At(0, 0);
            motion();
            app.Run(0.4f);
            Assert.True(node.Position.Y > 0.5f);
            app.Run(0.6f);
            Assert.True(Vector2.Distance(end, node.Position) < 1e-3f);
        }
        // The last curve comes from the control point (2, 1) straight down to (2, 0), so the node
        // ends facing about -90 degrees.
        Assert.Equal(-90, node.Rotation, 5f);

        node.ShakePosition(1, new Vector2(30));
        node.PunchScale(new Vector2(0.5f), 1);
        app.Run(0.1f);
        Assert.NotEqual(Vector2.One, node.Scale);
        // Both effects last 1 s and are over at 1.1 s, when they must have put back the position
        // and scale they began with.
        app.Run(1);
        Assert.Equal((end, Vector2.One), (node.Position, node.Scale));
    }

    [Fact]
    public void AnIncrementalSequenceGoesOnFromWhereItsLastRoundEnded()
    {
        Tween.Sequence().Then(node.SlideXTo(100, 0.5f, Ease.Linear)).Then(node.RotateTo(90, 0.5f)).Looped(3, LoopType.Incremental);

        // The second round's slide is halfway from 100 to 200, while its turn has not begun, so
        // the rotation is still the first round's 90.
        app.Run(1.25f);
        Assert.Equal((150, 90), (MathF.Round(X), node.Rotation));
        app.Run(2);
        Assert.Equal((300, 270), (X, node.Rotation));
    }
}
