using System.Diagnostics.CodeAnalysis;

namespace Tenon.Game.Kestrun;

/// <summary>
/// Pools of scene objects by name, apart for each kind of component. Nothing is reset or re-parented on the way in.
/// </summary>
public static class ObjectPool<T>
    where T : Component
{
    private sealed class State
    {
        public readonly Dictionary<string, IdleStack<T>> objectStacks = [];
        public readonly Dictionary<string, Template?> prefabStack = [];
    }

    private static State Shared => Runtime.Local<State>();

    /// <summary>The first registration of a name wins.</summary>
    public static void AddObjectPrefab(string name, Template? template) => Shared.prefabStack.TryAdd(name, template);

    public static Template? GetObjectPrefab(string name) => Shared.prefabStack.GetValueOrDefault(name);

    /// <summary>Null when the name has neither an idle object nor a template.</summary>
    public static T? PopObject(string name, SceneObject? parent = null) => StackOf(name).Pop(GetObjectPrefab(name), parent);

    public static bool TryPopObject(string name, [NotNullWhen(true)] out T? item, SceneObject? parent = null) =>
        (item = PopObject(name, parent)).IsLive();

    public static void PushObject(string name, T? item) => StackOf(name).Push(item);

    private static IdleStack<T> StackOf(string name) =>
        Shared.objectStacks.TryGetValue(name, out var stack) ? stack : Shared.objectStacks[name] = new IdleStack<T>();
}
