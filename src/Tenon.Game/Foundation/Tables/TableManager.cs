namespace Tenon.Game;

/// <summary>One CSV table, as typed rows in file order and by key.</summary>
public sealed class TableManager<T> : ITable2Data<T>
    where T : class, ITableModel, new()
{
    private readonly Dictionary<object, int> mKeyModelDict = [];
    private T[] mModelArray = [];

    public TableManager(string tableName) => ReloadTable(tableName);

    public void ReloadTable(string tableName)
    {
        mModelArray = TableParser.Parse<T>(tableName);
        mKeyModelDict.Clear();
        for (var position = 0; position < mModelArray.Length; position++)
        {
            mKeyModelDict[mModelArray[position].Key()] = position;
        }
    }

    public T? GetModel(object key) => mKeyModelDict.TryGetValue(key, out var position) ? mModelArray[position] : null;

    public List<T> GetAllModel() => [.. mModelArray];

    public List<T> GetAllModel(Func<T, bool>? filter) => filter == null ? GetAllModel() : [.. mModelArray.Where(filter)];
}
