/*
 * Feeds simulated pointer, wheel and keyboard input to a bare test app and checks which nodes
 * react and what a text field ends up holding. xUnit makes a new instance for each test case, so
 * the app and the list of calls start empty, and Dispose closes the app afterwards. Buttons from
 * the helper at the end add their names to that list when clicked, so its content is the order of
 * clicks.
 */
namespace Tenon.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFrontmostCatcherGetsTheClick()
    {
        // The lifted button is added first and still wins at the centre, because of its sort
        // order. It reaches 50 to each side, so the click at 150 falls through to the plain one,
        // which reaches 200.
        Scenes.Add(Button("lifted").Sorted(1));
        var plain = Scenes.Add(Button("plain").Sized(400));
        app.Click(Vector2.Zero);
        app.Click(new Vector2(150, 0));

        // Neither step below may add a call: the blocker swallows the click, and the drag, once
        // the blocker lets it through, ends at 500, off both buttons.
        var blocker = Scenes.Add(new Node().Stretched().Sorted(SortLayer.Popup).Blocking());
        app.Click(plain);
        blocker.IgnoresPointer = true;
        app.Drag(Vector2.Zero, new Vector2(500, 0));

        Assert.Equal(["lifted", "plain"], calls);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItCoastsToRestInBounds()
    {
        var list = Scenes.Add(Kit.List(400, 400, gap: 0));
        // Ten rows of 100 in a view of 400 leave 600 to scroll, which is where the coasting list
        // must stop.
        list.Content.Add(Enumerable.Range(0, 10).Select(row => Button($"row {row}")));
        app.Step();

        app.Drag(new Vector2(0, -150), new Vector2(0, 50));
        Assert.InRange(list.Content.AnchoredPosition.Y, 200, 260);
        app.Run(5);
        Assert.Equal(600, list.Content.AnchoredPosition.Y, 0.1f);

        // The wheel brings the list back to its top, so row 0 spans 100 to 200. The click at -250
        // lies below the view's edge at -200 and must reach no row.
        app.Runtime.Input.Wheel(30);
        app.Run(1);
        app.Click(new Vector2(0, 150));
        app.Click(new Vector2(0, -250));
        Assert.Equal(["row 0"], calls);
    }

    [Fact]
    public void ADragStaysWithItsTargetOutsideTheWindowAndEndsWithTheFocus()
    {
        var list = Scenes.Add(Kit.List(400, 400, gap: 0));
        app.Drag(Vector2.Zero, new Vector2(0, 5000), release: false);
        Assert.True(list.IsDragging);

        app.Runtime.SetFocus(false);
        app.Step();
        Assert.False(list.IsDragging);
    }

    [Fact]
    public void AFieldEditsWholeCharactersUpToItsLimit()
    {
        var field = Scenes.Add(Kit.Field("ok"));
        field.CharacterLimit = 4;
        // The limit counts whole characters: Z, o, the emoji and the e with its combining mark
        // make four, so the exclamation mark is dropped. Left then passes the e and its mark
        // together, and Backspace takes both halves of the emoji.
        app.Type("Zo😀e\u0308!");
        app.PressKey(Key.Left);
        app.PressKey(Key.Backspace);
        app.Runtime.Input.Compose("に");
        app.Step();

        Assert.Equal("Zoe\u0308", field.Text);
        Assert.Contains("Zoにe\u0308", app.Texts());
    }

    /// <summary>
    /// Left and Right collapse a selection to its start or end before they move. In the O-k case
    /// the caret goes to the start, then past the O, and Delete takes the a.
    /// </summary>
    [Theory]
    [InlineData("", "", Key.SelectAll, Key.Backspace)]
    [InlineData("", "", Key.SelectAll, Key.Delete)]
    [InlineData("Ash", "Ash", Key.SelectAll)]
    [InlineData("-", "O-k", Key.SelectAll, Key.Left, Key.Right, Key.Delete)]
    [InlineData("X", "XOak", Key.SelectAll, Key.Left)]
    [InlineData("X", "OaX", Key.SelectAll, Key.Right, Key.Backspace)]
    [InlineData("!", "Oak!", Key.Home, Key.SelectAll, Key.End)]
    public void AFieldTakesTheUsualEditingKeysOnOak(string pasted, string expected, params Key[] keys)
    {
        var field = Scenes.Add(Kit.Field("ok"));
        app.Type("Oak");
        foreach (var key in keys)
        {
            app.PressKey(key);
        }

        app.Type(pasted);
        Assert.Equal(expected, field.Text);
    }

    /// <summary>What replaces a selection has the room that the selection leaves, not only what the rest of the text leaves.</summary>
    /// <param name="inserts">Keys typed one by one, or a paste in one piece.</param>
    [Theory]
    [InlineData("Grandmaster Oakley", "Bo", "B", "o")]
    [InlineData("Grandmaster Oakley", "Robin", "Robin")]
    [InlineData("Grandmaster Oak", "Robin", "Robin")]
    [InlineData("Grandmaster Oak", "Grandmaster Oakley", "Grandmaster Oakley!")]
    public void WhatReplacesTheWholeNameKeepsWhatFits(string held, string expected, params string[] inserts)
    {
        var field = Scenes.Add(Kit.Field("ok"));
        field.CharacterLimit = RenameDialog.MaxNameLength;
        app.Type(held);
        app.PressKey(Key.SelectAll);
        // The first insert replaces the selection and later ones follow it. With 15 letters held
        // and a limit of 18, counting only the free room would cut Robin to Rob.
        Array.ForEach(inserts, app.Type);

        Assert.Equal(expected, field.Text);
    }

    private Button Button(string name) => new Button(() => calls.Add(name)).Sized(100);
}
