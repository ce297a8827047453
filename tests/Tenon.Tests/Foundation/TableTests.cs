/*
 * Pins how TableParser splits a line into cells and how TableManager fills Row objects from a
 * table. The table text is supplied through the app's resource overrides, and parse errors are
 * read back from the runtime's error list.
 */
namespace Tenon.Tests;

public sealed class TableTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("1,\"a,b\",c", "1", "a,b", "c")]
    [InlineData("\"a\"\"b\",x\"y", "a\"b", "x\"y")]
    [InlineData("1,2,", "1", "2", "")]
    [InlineData("\"\",\"open, end", "", "open, end")]
    public void LinesSplitIntoCells(string line, params string[] cells) => Assert.Equal(cells, TableParser.ParseLine(line));

    [Fact]
    public void AMisplacedQuoteStopsTheLoad() =>
        Assert.StartsWith("[5]", Assert.Throws<FormatException>(() => TableParser.ParseLine("1,\"ab\"c")).Message);

    [Fact]
    public void CellsTakeTheirFieldsTypesAndABadOneKeepsItsDefault()
    {
        app.Runtime.ResourceOverrides["csv/Rows"] =
            "Id,Unknown,Flag,Kind,Numbers,Points,Prices\r\n\n7,?,2,Daily,\"0xFF_FF,,-3\",\"1.5,2|3,4\",\"oak,3|elm,4\"\n7,?,true,NULL\n";
        var table = new TableManager<Row>("Rows");
        // Both rows have Id 7 and GetModel returns the later one.
        var (first, second) = (table.GetAllModel()[0], table.GetModel(7)!);

        Assert.Equal((true, GameModeType.Daily, 4), (first.Flag, first.Kind, first.Prices["elm"]));
        Assert.Equal([65535, -3], first.Numbers);
        Assert.Equal([new(1.5f, 2), new(3, 4)], first.Points);
        // The rejected "true" leaves Flag false, whereas NULL turns Kind into Challenge instead of
        // keeping the field's None.
        Assert.Equal((false, GameModeType.Challenge), (second.Flag, second.Kind));
        // Column counts from one: Flag is the third heading.
        Assert.Equal("ParseError: Column=3 Name=Flag Want=Boolean Get=true Line=7,?,true,NULL", app.Runtime.Errors[0]);
    }

    public sealed class Row : TableModel
    {
        public bool Flag;
        public GameModeType Kind = GameModeType.None;
        public int[] Numbers = [];
        public Vector2[] Points = [];
        public Dictionary<string, int> Prices = [];
    }
}
