namespace Tenon.Engine;

/// <summary>Makes its node clickable. It has no look of its own.</summary>
public class Button : Component, IPressHandler
{
    public Button(Action? onClick = null)
    {
        if (onClick != null)
        {
            OnClick.Add(onClick);
        }
    }

    public Signal OnClick { get; } = new();

    /// <summary>A button that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            OnInteractableChanged();
        }
    } = true;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked();
        }
    }

    protected virtual void Clicked() => OnClick.Raise();

    protected virtual void OnInteractableChanged()
    {
    }
}
