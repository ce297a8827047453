namespace Tenon.Game;

/// <summary>A row of a CSV table. Its public fields are the columns.</summary>
public class TableModel : ITableModel
{
    public int Id;

    public virtual object Key() => Id;
}
