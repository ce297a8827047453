namespace Tenon.Game;

public abstract class ListCell : Component
{
    protected Action? onClickEvent;

    public virtual void SetClickEvent(Action? callback) => onClickEvent = callback;
}

/// <summary>A row of a recycling list. It is shown many items in turn, so <see cref="SetData"/> must set all of its look.</summary>
public abstract class ListCell<T> : ListCell
{
    public abstract void SetData(T data);
}
