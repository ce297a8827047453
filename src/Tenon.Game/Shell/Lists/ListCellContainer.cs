namespace Tenon.Game;

/// <summary>Keeps an item's place in a list, and holds a cell while that place is in view.</summary>
public class ListCellContainer<TCell> : Component where TCell : ListCell
{
    public TCell? Element
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field?.SetActive(false);
            field?.SetParent(Node.Root);
            field = value;
            value?.SetParent(this);
            value?.SetActive(true);
        }
    }
}
