namespace Tenon.Game;

public interface ITable2Data<T>
    where T : class, ITableModel
{
    void ReloadTable(string tableName);

    /// <summary>The last row with this key, or null.</summary>
    T? GetModel(object key);

    List<T> GetAllModel();

    List<T> GetAllModel(Func<T, bool>? filter);
}
