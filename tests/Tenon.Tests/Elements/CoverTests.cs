namespace Tenon.Tests;

public sealed class CoverTests
{
    [Fact]
    public void IceAbsorbsTheHitThatBreaksItWhileOtherCoversPassItOn()
    {
        using var game = ElementPlay.Counting(BlockType.Ice, "Iibvfn#.");
        game.ClearRow(0);
        Assert.Equal(("i#......", 1), (game.Picture, game.Collected()));
        game.ClearRow(0);
        Assert.Equal(("#.......", 2), (game.Picture, game.Collected()));
    }

    [Theory]
    [InlineData("X######.", 0, CoverType.Bubble)]
    [InlineData("H######.", 0, CoverType.Vine)]
    [InlineData("E######.", 0, CoverType.Bubble)]
    [InlineData("<######.", 0, CoverType.Ice)]
    [InlineData("N######.", 0, CoverType.Ice)]
    [InlineData("#######. B.......", 1, CoverType.Ice)]
    public void AnElementThatOutlivesItsCoverKeepsItsView(string picture, int y, CoverType cover)
    {
        using var game = TestGame.Start(Boards.FromPicture(picture).WithCover(0, y, cover));
        var record = game[0, y]!;
        Assert.Equal(cover, game.ViewAt(0, y).Covers.Single().Kind);
        game.ClearRow(0);
        Assert.False(record.HasCover);
        Assert.True(game.ViewAt(0, y).Shows(record));
    }

    [Fact]
    public void AVineGrownOnIceThatHasJustBrokenLeavesTheBlockInView()
    {
        using var game = TestGame.Start(Boards.FromPicture("i######. v......."));
        game.ClearRow(0);
        Assert.Equal("v.......\nv.......", game.Picture);
    }

    [Fact]
    public void IceBrokenInTheStepThatLaysANoteGoesBackToItsOwnPool()
    {
        using var game = TestGame.Start(Boards.FromPicture("Vi#####."));
        game.ClearRow(0);
        Assert.Equal("Vn......", game.Picture);
        game.AddBlocks("........ ........ ni......");
        Assert.IsType<MusicNoteCover>(game.ViewAt(0, 2).Covers.Single());
        Assert.IsType<IceCover>(game.ViewAt(1, 2).Covers.Single());
    }

    [Fact]
    public void ACurtainShieldsItsBlocksAndShortensFromItsFarEnd()
    {
        using var game = TestGame.Start(Boards.FromPicture("*######.").WithCurtain(0, 0, 3));
        game.ClearRow(0);
        Assert.Equal("|.......\n|.......", game.Picture);
        game.ClearRow(0);
        game.ClearRow(0);
        Assert.Equal("*.......", game.Picture);
    }
}
