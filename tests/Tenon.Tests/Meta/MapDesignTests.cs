/*
 * Checks the map's fixed design without starting the home page: which template a piece uses, which
 * levels it holds, how side roads are numbered and where buttons stand. The first 30 pieces are
 * surveyed directly, and later ones are covered through the rule by which they repeat templates.
 */
namespace Tenon.Tests;

public sealed class MapDesignTests
{
    /// <summary>
    /// Pieces 31 to 56 go through templates 5 to 30. The next 26 start one later, so 57 gets 6 and
    /// 82 comes round to 5.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(31, 5)]
    [InlineData(56, 30)]
    [InlineData(57, 6)]
    [InlineData(82, 5)]
    public void PiecesRepeatFromTheFifth(int id, int template) => Assert.Equal(template, LevelMapManager.TemplateNumber(id));

    [Fact]
    public void TheLastPieceHoldsTheLastLevelAndThePlaceAfterIt()
    {
        using var app = TestApp.Bare();
        var maps = LevelMapManager.Instance;

        Assert.True(maps.IsMaxPiece(maps.GetPieceIdByLevel(400)!));
        Assert.Equal(maps.GetPieceIdByLevel(400), maps.GetPieceIdByLevel(401));
        Assert.Null(maps.GetPieceIdByLevel(500));
        Assert.Equal((1, 2), (maps.GetPieceIdByLevel(8)!.id, maps.GetPieceIdByLevel(9)!.id));
        // Index 30 is the thirty-first piece, the first to reuse a template.
        Assert.True(maps.GetPieceFromLevel(maps.MapPieceInfos[30]) >= 300, "A repeated piece would show its side road again.");
    }

    [Fact]
    public void SideRoadsNumberTheirBranchesAndFilesInOrderOnePerPiece()
    {
        var roads = MapAtlas.SideRoads;

        Assert.True(roads.Count >= 24);
        Assert.Equal(Enumerable.Range(1, roads.Count), roads.Select(road => road.BranchId));
        // Each road owns three levels in a row, so road 2 has 4, 5 and 6.
        Assert.Equal(Enumerable.Range(1, 3 * roads.Count), roads.SelectMany(road => road.Levels));
        // OfType drops the pieces without a road, so equality also proves that the roads follow
        // the order of the pieces.
        Assert.Equal(roads, Enumerable.Range(1, 30).Select(MapAtlas.SideRoadOn).OfType<SideRoad>());
        Assert.All(roads, road => Assert.True(road.MainLevel is <= 300 and not (30 or 91 or 100)));
    }

    [Fact]
    public void NoButtonsOverlapOrLeaveTheScreen() => Assert.All(Enumerable.Range(1, 30).Select(PieceSurvey.Of), piece =>
    {
        Vector2[] buttons = [.. piece.Levels, .. piece.SideRoad == null ? [] : piece.Plan.Route.SideLevels];
        foreach (var (i, button) in buttons.Index())
        {
            Assert.InRange(button.X, -450, 450);
            // Comparing only with earlier buttons checks each pair once and keeps a button from
            // being measured against itself.
            Assert.All(buttons[..i], other => Assert.True(Vector2.Distance(button, other) >= 170, $"Piece {piece.Number} at {button}"));
        }

        if (piece.SideRoad != null)
        {
            // The first side button must be near enough to its fork to read as a branch, yet not
            // overlap it.
            Assert.InRange(Vector2.Distance(piece.Levels[piece.ForkIndex], piece.Plan.Route.SideLevels[0]), 170, 340);
        }
    });
}
