/*
 * Covers the jigsaw album: pages that snap when swiped, the flight of a newly won piece, and
 * photos that outlast a restart. The first two tests build small node trees and let time run until
 * the movement ends. The last works on saved progress, so it fetches PuzzleManager again after the
 * restart.
 */
namespace Tenon.Tests;

public sealed class JigsawAlbumTests
{
    [Theory]
    [InlineData(true, -200, 0)]
    [InlineData(true, -400, 0.5f)]
    [InlineData(false, -300, 0.25f)]
    public void ThePagesSettleOnTheNearestOneOnceTheyAreKnown(bool areKnown, float dragged, float position)
    {
        using var app = TestApp.Bare();
        // Three pages of 600 in a view of 600 leave 1200 to scroll. Dragging 200 is a sixth of
        // that, nearer to the first page, and 400 is a third, nearer to the second at 0.5. Without
        // Init there is no page to settle on, so 300 stays at 0.25.
        var pages = new Node("Pages").Sized(1800, 600).Pivoted(Anchor.Left).Anchored(Anchor.Left)
            .Holding(new Node("First"), new Node("Second"), new Node("Third"));
        var scroll = Scenes.Add(new PuzzleScroll(pages).Sized(600));
        app.Step();
        if (areKnown)
        {
            scroll.Init();
        }

        app.Drag(new Vector2(200, 0), new Vector2(200 + dragged, 0), steps: 20, release: false);
        // The pointer rests before it lets go, so the drag has no speed left at release.
        app.Run(1);
        app.Runtime.Input.Release(new Vector2(200 + dragged, 0));
        app.Run(2);

        Assert.Equal(position, scroll.NormalizedPosition, tolerance: 0.03f);
    }

    [Fact]
    public void APieceLeapsFromTheMiddleBackToItsPlaceInTheList()
    {
        using var app = TestApp.Bare();
        var piece = new PuzzleLevelItem().At(120, 40);
        var list = new Node("List").At(0, 300).Holding(piece, new Node("Next"));
        var page = Scenes.Add(new Node("Page").Holding(list));
        bool isDone = false;

        piece.Init(2);
        piece.ShowPiece(() => isDone = true);
        // For the flight the piece leaves its list and becomes a child of the page, at its middle.
        // It does not count as unlocked yet.
        Assert.Equal((false, page, Vector2.Zero), (piece.isUnLocked, piece.Node.Parent, piece.Node.LocalPosition));
        app.RunUntil(() => isDone);

        // The piece must return ahead of its sibling, at its old position and at full size.
        Assert.Same(piece.Node, list.Children[0]);
        Assert.Equal(0, Vector2.Distance(new Vector2(120, 40), piece.Node.AnchoredPosition), precision: 2);
        Assert.Equal(Vector2.One, piece.Node.Scale);
    }

    [Fact]
    public void PhotosSurviveARestartAndAResetWhichClearsTheLine()
    {
        using var app = TestApp.Start(highestLevel: 3);
        PuzzleManager.Instance.OnAllLevelComplete(1);
        PuzzleManager.Instance.Unlock(3);
        PuzzleManager.Instance.OnClaimExtraRewards(JigsawModeManager.LevelCount);
        UserData.Instance.CurMaxJigsawLevel = 9;

        app.Restart();
        var album = PuzzleManager.Instance;
        Assert.True(album.IsClaimedExtraRewards(JigsawModeManager.LevelCount));
        // The reset takes back the line's level and the claimed reward, but the photos stay. Photo
        // 1 was completed and photo 3 merely unlocked, and that difference must survive too.
        album.Reset();

        Assert.Equal([1, 3], album.GetPhotos().Where(photo => photo.state == PuzzlePhotoState.Unlocked).Select(photo => photo.photoId));
        Assert.Equal((true, false), (album.IsComplete(1), album.IsComplete(3)));
        Assert.Equal((1, false), (UserData.Instance.CurMaxJigsawLevel, album.IsClaimedExtraRewards(JigsawModeManager.LevelCount)));
    }
}
