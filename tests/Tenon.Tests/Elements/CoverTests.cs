/*
 * Plays small boards to check what becomes of a cover when a line is cleared through it or an
 * element moves across it. A game starts from a picture in which a letter stands for a cell and a
 * space ends a row, is played on, and then has its records, its views or its goal count compared.
 * ClearRow fills a row's gaps before it drops the last block, so a test can hit the same row again
 * and again.
 */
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
        // In the barrel's case the cover lies in row 1 while row 0 is cleared, so the hit comes
        // from a neighbouring line.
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
        // The ice at (0, 0) breaks and leaves its block, and the vine below grows onto that block
        // in the same move.
        Assert.Equal("v.......\nv.......", game.Picture);
    }

    [Fact]
    public void IceBrokenInTheStepThatLaysANoteGoesBackToItsOwnPool()
    {
        using var game = TestGame.Start(Boards.FromPicture("Vi#####."));
        game.ClearRow(0);
        Assert.Equal("Vn......", game.Picture);
        // One new note and one new ice show whether the covers were pooled by kind: ice returned
        // to the notes' pool would come back here as the wrong type.
        game.AddBlocks("........ ........ ni......");
        Assert.IsType<MusicNoteCover>(game.ViewAt(0, 2).Covers.Single());
        Assert.IsType<IceCover>(game.ViewAt(1, 2).Covers.Single());
    }

    [Fact]
    public void ACurtainShieldsItsBlocksAndShortensFromItsFarEnd()
    {
        using var game = TestGame.Start(Boards.FromPicture("*######.").WithCurtain(0, 0, 3));
        game.ClearRow(0);
        // The hit falls on row 0, but the curtain of three loses row 2. Two more clears use up the
        // rest, and the star has outlived all three.
        Assert.Equal("|.......\n|.......", game.Picture);
        game.ClearRow(0);
        game.ClearRow(0);
        Assert.Equal("*.......", game.Picture);
    }

    /// <summary>The element rests on a bare cover, takes it on, and then falls on to the bottom row.</summary>
    [Theory]
    [InlineData('Y', CoverType.Bubble, BlockType.Bubble)]
    [InlineData('Y', CoverType.Butterfly, BlockType.Butterfly)]
    [InlineData('S', CoverType.Bubble, BlockType.Bubble)]
    public void AFallingElementLeavesTheCoverThatItRestedOnInItsCell(char element, CoverType cover, BlockType goal)
    {
        using var game = TestGame.Start(Boards.FromPicture($".{element}...... ........ #######.")
            .WithCover(1, 1, cover).WithGoal(goal, 1));
        game.Pass();
        Assert.Equal(cover, game[1, 1]!.CoverType);
        game.ClearRow(2);
        // The cover is still uncollected after the element has gone. Only the clear of row 1 below
        // counts it and wins the level.
        Assert.Equal((BlockType.None, cover, 0), (game[1, 1]?.Type, game[1, 1]?.CoverType, game.Collected()));
        game.ClearRow(1);
        Assert.True(game.IsWon);
    }

    [Fact]
    public void APrisonerWhoWalksOverABubbleLeavesItWhereItLay()
    {
        using var game = TestGame.Start(Boards.FromPicture("J....... #.......").WithCover(1, 0, CoverType.Bubble)
            .WithGoal(BlockType.Prisoner, 1).WithVariant(BranchType.PrisonBreak));
        var rules = (PrisonBreakBranch)game.Session.branchPlay!;
        rules.PrisonerShift();
        game.Settle();
        // The prisoner now stands on the bubble's cell, and the picture shows his letter there.
        // The second shift uncovers the bubble again.
        Assert.Equal(".J......\n#.......", game.Picture);
        rules.PrisonerShift();
        game.Settle();
        Assert.Equal('o', Legend.LetterOf(game[1, 0]));
    }

    [Fact]
    public void AnEscapedPrisonerLeavesHisBubbleBehind()
    {
        using var game = TestGame.Start(Boards.FromPicture("JX....XQ =X....XX #######. ........ ...O....")
            .WithCover(0, 0, CoverType.Bubble).WithGoal(BlockType.Prisoner, 1).WithVariant(BranchType.PrisonBreak));
        // The view is fetched before he walks off, because afterwards his first cell no longer
        // leads to it.
        var prisoner = game.ViewAt(0, 0);
        game.ClearRow(2, settle: false);
        game.App.RunUntil(() => game.Core.isGameWin);
        Assert.Equal((BlockType.None, CoverType.Bubble), (game[0, 0]?.Type, game[0, 0]?.CoverType));
        Assert.Empty(prisoner.Covers);
    }
}
