/*
 * Checks how WidgetData turns an id and a number of quarter turns into rows of cells.
 */
namespace Tenon.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// Turns wrap at four, so id 7 turned by 3 and by -1 match; ids 48 and 200 resolve to a single
    /// cell.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "11/01")]
    [InlineData(5, -1, "11/10")]
    [InlineData(11, 0, "11/01")]
    [InlineData(7, 0, "01/11")]
    [InlineData(8, 0, "10/11")]
    [InlineData(7, 3, "11/01")]
    [InlineData(7, -1, "11/01")]
    [InlineData(79, 0, "001/111")]
    [InlineData(14, 0, "10/10/11")]
    [InlineData(23, 0, "11/10/10")]
    [InlineData(29, 0, "111/001/001")]
    [InlineData(48, 2, "1")]
    [InlineData(200, 0, "1")]
    public void AnIdAndItsTurnsResolveToAShape(int id, int turns, string shape) =>
        Assert.Equal(shape, string.Join('/', WidgetData.GetWidgetByRotation(id, turns)!.Select(row => string.Concat(row))));

    [Fact]
    public void EveryIdUpTo79IsKnownBut48() => Assert.Equal([48, 80], Enumerable.Range(1, 80).Where(id => !WidgetData.IsKnownId(id)));

    [Fact]
    public void ARecordWithoutAnIdKeepsItsOwnShape()
    {
        // Without an id there is no shape to look up, so turning must leave this very array.
        int[][] shape = [[1, 0, 1]];
        var record = new WidgetDataModel { Config = shape };
        record.Rotate();
        Assert.Same(shape, record.GetConfig());
    }
}
