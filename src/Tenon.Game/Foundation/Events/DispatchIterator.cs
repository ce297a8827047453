namespace Tenon.Game;

/// <summary>The cursor of one running dispatch. It keeps its place while listeners come and go.</summary>
internal sealed class DispatchIterator(List<Listener> live)
{
    private List<Listener> list = [];
    private int index;
    private bool isCopy;

    public bool Active { get; private set; }

    public void Begin() => (list, index, isCopy, Active) = (live, 0, false, true);

    public void End() => Active = false;

    public Listener? Next() => index < list.Count ? list[index++] : null;

    /// <summary>Called before a listener is added, which the running dispatch must not see.</summary>
    public void Copy()
    {
        if (Active && !isCopy)
        {
            list = [.. list];
            isCopy = true;
        }
    }

    /// <summary>Called before a listener leaves the live list.</summary>
    public void Remove(Listener listener, int position)
    {
        if (!Active)
        {
            return;
        }

        if (isCopy)
        {
            position = list.IndexOf(listener);
            list.Remove(listener);
        }

        if (position >= 0 && position < index)
        {
            index--;
        }
    }
}
