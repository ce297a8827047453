/*
 * Runs scene decorations in a bare app for a set time and checks where their tweens leave them.
 */
namespace Tenon.Tests;

public sealed class DecorationTests
{
    [Theory]
    [InlineData(1, 1260)]
    [InlineData(2, -720)]
    public void AConveyorLineStepsLeftAndMayJumpBack(int posIndex, float endX)
    {
        using var app = TestApp.Bare();
        var line = Scenes.Add(new ConveyorLine());
        line.SetPositionWithTween(0.2f, posIndex);
        app.Run(1);

        Assert.Equal(endX, line.Node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void ASweepingLineTakesItsHeightFromTheJumpAlone()
    {
        using var app = TestApp.Bare();
        var line = Scenes.Add(
            new TransLine_2(new Node().At(100, 10), new Node().At(200, 20), new Node().At(-300, 30), new Node().At(0, 40)));
        line.OnMove();
        app.Run(1.2f);

        // The expected point mixes two nodes: X 0 comes from the fourth and Y 30 from the third,
        // so the fourth node's 40 must not show.
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 30), line.Node.LocalPosition), 0.01f);
    }

    [Fact]
    public void ACountdownPointerMakesAQuarterTurnEachSecond()
    {
        using var app = TestApp.Bare();
        var pointer = new Node();
        Scenes.Add(new CountDownAnimation(pointer).Holding(pointer));
        app.Run(3.6f);

        // Four turns of -90 degrees within 3.6 seconds: the fourth does not wait for the fourth
        // second to end.
        Assert.Equal(-360, pointer.Rotation, 0.01f);
    }
}
