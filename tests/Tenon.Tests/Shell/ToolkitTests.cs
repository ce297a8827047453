/*
 * Checks the interface toolkit by itself: the recycling list, the animated button, canvas and
 * camera scaling, rectangles and paths. Tests that need a scene start a bare app, add one
 * component and step until it has laid itself out; the geometry tests call plain functions.
 * NumberCell and Numbers at the end form the smallest list that can show which models have cells.
 */
namespace Tenon.Tests;

public sealed class ToolkitTests
{
    [Fact]
    public void AListHoldsCellsOnlyForTheRowsInView()
    {
        using var app = TestApp.Bare();
        var list = Scenes.Add(new Numbers());
        app.Step(2);
        list.ScrollToCell(501);
        app.Step(2);

        var shown = Scenes.FindAll<NumberCell>();
        // A view 400 high fits four rows of 100, here 500 to 503, and one spare cell is kept on
        // either side. Row 500 is at the top, its centre at 200 - 50 = 150 above the middle.
        Assert.Equal([499, 500, 501, 502, 503, 504], shown.Select(cell => cell.Number));
        Assert.Equal(150, shown[1].Node.ScreenPosition.Y, 0.1f);
        // Counting inactive cells too proves that the rows scrolled past were reused, not merely
        // hidden.
        Assert.Equal(6, Scenes.FindAll<NumberCell>(includeInactive: true).Count);

        // Shrinks the list while it is scrolled far beyond the new end; both rows must still come
        // into view.
        list.SetupModels([7, 8]);
        list.LoadCells(true);
        app.Run(2);
        Assert.Equal([7, 8], Scenes.FindAll<NumberCell>().Select(cell => cell.Number));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnimatedButtonAlwaysGetsItsLookBack(bool hiddenByItsClick)
    {
        using var app = TestApp.Bare();
        var face = Scenes.Add(Kit.Face("ok", Tone.Leaf));
        var button = face.Attach(new AnimatedButton(() => face.SetActive(false)) { isSound = false });

        app.Drag(Vector2.Zero, Vector2.Zero, steps: 2, release: false);
        Assert.NotEqual(Color.White, face.Color);
        // When false, the button is disabled in mid-press, so the release must not click and the
        // face stays active. When true, the click hides the face before its animation can end.
        // Colour and scale have to return either way.
        button.Interactable = hiddenByItsClick;
        app.Runtime.Input.Release(Vector2.Zero);
        app.Run(0.5f);

        Assert.Equal((!hiddenByItsClick, Color.White, Vector2.One), (face.Node.IsActive, face.Color, face.Node.Scale));
    }

    /// <summary>
    /// A taller screen keeps the canvas width and widens the camera: 5 * 2340 / 1920 is about 6.09.
    /// A squatter one keeps the camera at 5 and widens the canvas: 1920 * 1536 / 2048 = 1440.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 5)]
    [InlineData(1080, 2340, 1080, 6.09f)]
    [InlineData(1536, 2048, 1440, 5)]
    public void CanvasAndCameraSuitTheScreen(float width, float height, float canvasWidth, float halfHeight)
    {
        using var app = TestApp.Bare(configure: options => options with { ScreenSize = new Vector2(width, height) });
        var canvas = Scenes.Add(new CanvasScaler().Carrying(new IpadAdjust()).Carrying(new ResizeCamera()));

        Assert.Equal(canvasWidth, canvas.Node.Size.X, 0.1f);
        Assert.Equal(halfHeight, Camera.HalfHeight, 0.01f);
    }

    [Fact]
    public void RectanglesExcludeTheirFarEdges()
    {
        var square = new Rectangle(0, 0, 10, 10);

        Assert.Equal((true, false), (square.Contains(9, 9), square.Contains(10, 0)));
        Assert.Equal(new Rectangle(9, 9, 1, 1), Rectangle.Intersect(square, new Rectangle(9, 9, 5, 5)));
        Assert.True(Rectangle.Intersect(square, new Rectangle(10, 0, 5, 5)).IsEmpty);
    }

    [Fact]
    public void PathsPassThroughTheirPoints()
    {
        var smooth = PathGenerator.GetSmoothPoints([new(0, 0), new(1, 2), new(2, 0)], 2);
        var arc = PathGenerator.GenSlerpPath(new Vector2(2, 0), new Vector2(0, 2), 3, Vector2.Zero);

        // Two stretches of five points each: index 4 is the middle point given and index 9 the
        // last.
        Assert.Equal(10, smooth.Count);
        Assert.True(Vector2.Distance(smooth[4], new Vector2(1, 2)) + Vector2.Distance(smooth[9], new Vector2(2, 0)) < 1e-3f);
        // Halfway round a quarter circle of radius 2, both coordinates are the square root of 2; a
        // straight path would pass through (1, 1).
        Assert.True(Vector2.Distance(arc[2], new Vector2(MathF.Sqrt(2))) < 1e-3f);
    }

    private sealed class NumberCell : ListCell<int>
    {
        public int Number { get; private set; }

        public override void SetData(int data) => Number = data;
    }

    private sealed class Numbers : ListLeader<ListCellContainer<NumberCell>, NumberCell, int>
    {
        public Numbers()
        {
            Add(scrollRect = Kit.List(400, 400, gap: 0));
            cellPrefab = new Template("Cell", () => new NumberCell().Sized(400, 100));
        }

        protected override float CellHeight => cellHeight;
        protected override float CellWidth => 0;
        protected override int CellColumnCount => 1;

        /// <summary>
        /// Each model equals its index, so a cell's number tells its row.
        /// </summary>
        protected override void GetModels() => SetupModels([.. Enumerable.Range(0, 1000)]);
    }
}
