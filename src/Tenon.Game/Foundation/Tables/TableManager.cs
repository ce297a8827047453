/*
 * Holds the rows that TableParser yields in one array, with a dictionary from each row's key to
 * its position there. Every load goes through Index, which replaces both. The parse runs first, so
 * one that throws leaves the previous rows in use.
 */
namespace Tenon.Game;

/// <summary>One CSV table, as typed rows in file order and by key.</summary>
public sealed class TableManager<T> : ITable2Data<T>
    where T : class, ITableModel, new()
{
    private readonly Dictionary<object, int> mKeyModelDict = [];
    private T[] mModelArray = [];

    public TableManager(string tableName) => ReloadTable(tableName);

    public void ReloadTable(string tableName) => Index(TableParser.Parse<T>(tableName));

    public void ReloadTableText(string text) => Index(TableParser.ParseText<T>(text));

    public T? GetModel(object key) => mKeyModelDict.TryGetValue(key, out var position) ? mModelArray[position] : null;

    public List<T> GetAllModel() => [.. mModelArray];

    public List<T> GetAllModel(Func<T, bool>? filter) => filter == null ? GetAllModel() : [.. mModelArray.Where(filter)];

    private void Index(T[] rows)
    {
        mModelArray = rows;
        mKeyModelDict.Clear();
        for (var position = 0; position < rows.Length; position++)
        {
            // Overwrites on a repeated key: with keys 5, 7, 5, the key 5 leads to position 2,
            // though all three rows stay listed.
            mKeyModelDict[rows[position].Key()] = position;
        }
    }
}
