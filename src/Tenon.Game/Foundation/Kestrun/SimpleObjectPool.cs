namespace Tenon.Game.Kestrun;

/// <summary>One pool with one template for each kind of component.</summary>
public static class SimpleObjectPool<T>
    where T : Component
{
    private sealed class State
    {
        public readonly IdleStack<T> objectStack = new();
        public Template? simplePrefab;
    }

    private static State Shared => Runtime.Local<State>();

    /// <summary>Unlike in the named pools, the last registration wins.</summary>
    public static void AddObjectPrefab(Template? template) => Shared.simplePrefab = template ?? Shared.simplePrefab;

    public static T? PopObject(SceneObject? parent = null) => Shared.objectStack.Pop(Shared.simplePrefab, parent);

    public static void PushObject(T? item) => Shared.objectStack.Push(item);
}
