/*
 * Checks what the page shows around the board: combo coins and their plaque, the level number, the
 * goal counters and the arrows of rolling paths. The combo tests drop a piece without settling, so
 * that they can watch the animation while it runs. The others build a page or call one of its
 * methods and read the result directly.
 */
namespace Tenon.Tests;

public sealed class HudTests
{
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 6, true)]
    [InlineData(4, 10, false)]
    public void AComboPaysItsCoinsEvenWhenThePageIsLeftUnderThem(int lines, int coins, bool leaves)
    {
        using var game = TestGame.Start(Boards.FromPicture(string.Join('/', Enumerable.Repeat("#######.", lines))));
        var hud = game.Session.mainGameUIController;
        // A column of single cells fills the last gap of all the rows in one drop, which makes the
        // combo.
        game.Place(string.Join('/', Enumerable.Repeat("#", lines)), (7, 0), settle: false);
        game.App.RunUntil(() => hud.CoinCount > 0);
        // The coins are on their way: the page holds them while the player's total is still the
        // 200 of the start.
        Assert.Equal((coins, 200), (hud.CoinCount, UserData.Instance.Coins));
        if (leaves)
        {
            LoadSceneUtil.GoToHome(TranslateType.Back, false);
        }

        game.App.Run(5);
        // They must be paid whether or not the page was left in the meantime.
        Assert.Equal(200 + coins, UserData.Instance.Coins);

        LoadSceneUtil.GoToGame(TranslateType.Retry);
        game.App.Run(3);
        // A retry must neither pay them again nor leave any waiting.
        Assert.Equal((0, 200 + coins), (hud.CoinCount, UserData.Instance.Coins));
    }

    /// <summary>The coins set off from the middle of the plaque, where its word is, while it shrinks and fades there.</summary>
    [Fact]
    public void AComboShowsItsCoinsOnlyOnceItsPlaqueHasGone()
    {
        using var game = TestGame.Start(Boards.FromPicture("#######./#######."));
        game.Place("#/#", (7, 0), settle: false);
        game.App.RunUntil(() => Scenes.FindAll<ComboLabel>().Any(), what: "the plaque");
        Image plaque = Scenes.FindAll<ComboLabel>().Single().FindAll<Image>().First();
        var plaqueUnderCoins = new List<float>();
        // Steps frame by frame until the plaque is removed. Overlaps are collected instead of
        // failing at once, so that the message can list how visible the plaque was in each of
        // them.
        for (; plaque.IsLive(); game.App.Step())
        {
            if (Seen(plaque) > 0 && Coins().Any(coin => Seen(coin) > 0 && coin.Node.ScreenRect.Overlaps(plaque.Node.ScreenRect)))
            {
                plaqueUnderCoins.Add(Seen(plaque));
            }
        }

        string alphas = string.Join(", ", plaqueUnderCoins.Select(alpha => $"{alpha:F2}"));
        Assert.True(plaqueUnderCoins.Count == 0, $"Coins were drawn where the plaque still showed, at alpha {alphas}.");
        // Without this the test would also pass if no coin ever appeared.
        game.App.RunUntil(() => Coins().Any(coin => Seen(coin) > 0), what: "a coin in sight");

        static IEnumerable<Image> Coins() => Scenes.FindAll<ComboGoldAnim>().SelectMany(coin => coin.FindAll<Image>());

        // Opacity as drawn: the node's alpha in the scene times the picture's own, or 0 when it is
        // disabled or shrunk to nothing.
        static float Seen(Image picture) =>
            picture.IsEnabledInScene && picture.Node.WorldScale.X > 0 ? picture.Node.WorldAlpha * picture.Alpha : 0;
    }

    /// <summary>
    /// Pictures end at combo_5, so a combo of 40 must use that one instead of looking for a missing
    /// sprite.
    /// </summary>
    [Fact]
    public void AComboBeyondThePicturesUsesTheLast()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        game.Session.mainGameUIController.CreatComboLabel(40, null);

        Assert.Contains(
            Scenes.FindAll<ComboLabel>().Single().FindAll<Image>(), image => image.Sprite == Sprite.Load("session/combo_5"));
    }

    [Fact]
    public void AHardLevelShowsItsNumber()
    {
        using var game = TestGame.Start(Boards.FromPicture("........").WithRolling(BoardMoveType.Horizontal), number: 3);

        Assert.Single(game.Session.mainGameUIController.FindAll<Label>(), label => label.Text == "Level 3");
        // 64 is one entry for each cell of the eight by eight board, although the picture gives a
        // single row.
        Assert.Equal(64, game.Session.mainGameUIController.arrowMoveDataLis.Count);
    }

    /// <summary>
    /// The two goals share their type and differ in colour, so a lookup by type alone would return
    /// the first counter instead of Goals[1].
    /// </summary>
    [Theory]
    [InlineData(BlockType.RandomColor)]
    [InlineData(BlockType.PaintCan)]
    public void AnIconAimsAtTheCounterOfItsColour(BlockType type)
    {
        using var game = TestGame.Start(Boards.FromPicture("........")
            .WithGoal(type, 2, BlockColor.Red, PaintColorType.Red)
            .WithGoal(type, 2, BlockColor.Blue, PaintColorType.Blue));

        Assert.Equal(
            game.Session.mainGameUIController.Goals[1].goalImg.Node.Position,
            game.Session.GetGoalPosition(type, BlockColor.Blue, PaintColorType.Blue));
    }

    /// <summary>
    /// Cells are numbered row by row, eight to a row, so +1 is Right, +8 is Bottom and -1 is Left.
    /// The last cell repeats the direction that led to it, as 8 does after 9. The step from 1 to 10
    /// joins no neighbours, so neither gets an arrow from it, and a single cell has no direction.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 9, 8 }, "0 Right, 1 Bottom, 9 Left, 8 Left")]
    [InlineData(new[] { 0, 1, 10 }, "0 Right")]
    [InlineData(new[] { 5 }, "")]
    public void ArrowsFollowARollingPath(int[] path, string arrows) =>
        Assert.Equal(arrows, string.Join(", ", ConveyorArrows.Along(path, 8).Select(arrow => $"{arrow.Cell} {arrow.Direction}")));
}
