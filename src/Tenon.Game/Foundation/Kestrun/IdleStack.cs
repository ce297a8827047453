namespace Tenon.Game.Kestrun;

/// <summary>
/// The inactive objects of one pool. They wait wherever they were in the scene, so some are destroyed with their parents.
/// </summary>
internal sealed class IdleStack<T>
    where T : Component
{
    private readonly Stack<T> idle = [];

    public void Push(T? item)
    {
        if (!item.IsLive())
        {
            return;
        }

        item.SetActive(false);
        if (!idle.Contains(item))
        {
            idle.Push(item);
        }
    }

    /// <summary>An active object: an idle one, else a new one from the template. Its local placement is left as it was.</summary>
    public T? Pop(Template? template, SceneObject? parent)
    {
        var item = TakeLive() ?? template?.Instantiate<T>();
        item?.SetActive(true);
        if (parent.IsLive())
        {
            item?.SetParent(parent);
        }

        return item;
    }

    private T? TakeLive()
    {
        while (idle.TryPop(out var item))
        {
            if (item.IsLive())
            {
                return item;
            }
        }

        return null;
    }
}
