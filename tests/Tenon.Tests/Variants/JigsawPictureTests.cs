/*
 * Checks what gives a jigsaw its looks: the outline tile chosen for each part of a cell, the
 * pixels of a shape's mask, and the pool that keeps masks for reuse. The first two need only a
 * small drawn picture and no app, while the pool lives in a scene.
 */
using static Tenon.Game.PuzzleGroundDir;

namespace Tenon.Tests;

public sealed class JigsawPictureTests
{
    /// <summary>
    /// A straight neighbour opens the outline on its side. Two of them leave an inner corner
    /// between them, which vanishes once the diagonal cell is filled as well. A diagonal neighbour
    /// alone changes nothing.
    /// </summary>
    [Theory]
    [InlineData(".../.#./...", LeftTop, LeftTop)]
    [InlineData(".../.#./...", MiddleBottom, MiddleBottom)]
    [InlineData(".#./.##/...", RightTop, RightTopCorner)]
    [InlineData(".#./.##/...", LeftTop, LeftMiddle)]
    [InlineData(".#./.##/...", RightBottom, MiddleBottom)]
    [InlineData(".../##./.#.", LeftBottom, LeftBottomCorner)]
    [InlineData(".../##./##.", LeftBottom, MiddleMiddle)]
    [InlineData("#../.#./...", LeftTop, LeftTop)]
    [InlineData(".../.##/...", RightMiddle, MiddleMiddle)]
    public void TheMiddleCellJoinsItsOutlineToItsNeighbours(string around, PuzzleGroundDir place, PuzzleGroundDir tile)
    {
        var map = new Dictionary<PuzzleGroundDir, BlockData?>();
        // Each drawn row takes four characters, three cells and a slash, so row 1, column 2 is
        // character 6.
        new ConvergenceHandler().GetConvergenceData(map, 1, 1, (row, column) => around[row * 4 + column] == '#' ? new BlockData() : null);

        Assert.Equal(tile, ConvergenceHandler.ChooseTile(place, map));
    }

    /// <summary>
    /// A cell is 120 pixels wide and loses 4 to the seam, but joined cells have no seam between
    /// them: two in a row measure 2 × 120 − 4 = 236. Cells that touch only at a corner keep their
    /// own seams.
    /// </summary>
    [Theory]
    [InlineData("#", 116 * 116)]
    [InlineData("##", 236 * 116)]
    [InlineData("#./##", 236 * 236 - 120 * 120)]
    [InlineData("#./.#", 2 * 116 * 116)]
    public void AMaskCoversItsCellsLessTheSeams(string picture, int opaquePixels)
    {
        int[][] shape = [.. picture.Split('/').Select(row => row.Select(cell => cell == '#' ? 1 : 0).ToArray())];

        byte[] pixels = ShapeMask.CreateMaskSprite(shape, 5).ReadPixels();

        Assert.Equal(600 * 600 * 4, pixels.Length);
        // Every fourth byte is a pixel's alpha, and only fully opaque pixels count.
        Assert.Equal(opaquePixels, pixels.Where((value, index) => index % 4 == 3 && value == 255).Count());
    }

    [Fact]
    public void ThePoolHandsAMaskOutOnceAndDestroysWhatItCannotKeep()
    {
        using var app = TestApp.Bare();
        var pool = Scenes.Add(new JIgsawBlockMaskImagePool());
        // The keys repeat "a". Its second mask is destroyed while the first stays, and "b" is the
        // key dropped, although "a" was added before it.
        var masks = "abac".Select(key =>
        {
            var mask = BlockMaskImage.Create(BlockMaskImage.BoardTemplate, null);
            pool.AddLevelMask($"{key}", mask);
            return mask;
        }).ToList();
        app.Step();

        Assert.Equal([true, false, false, true], masks.Select(mask => mask.IsLive()));
        Assert.Same(masks[0], pool.GetLevelMask("a"));
        Assert.Null(pool.GetLevelMask("a"));
    }
}
