using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tenon.Engine;

/// <summary>What can be done to a node, or to a component's node.</summary>
public static class SceneObjects
{
    /// <summary>There, and not destroyed.</summary>
    public static bool IsLive([NotNullWhen(true)] this SceneObject? self) => self is { IsDestroyed: false };

    public static void SetActive(this SceneObject self, bool active) => self.Place.Switch(active);

    /// <summary>Moves the node under a parent, or to the top of the scene for null.</summary>
    /// <param name="keepWorld">Keep the place, turn and size on the screen rather than the local ones.</param>
    public static void SetParent(this SceneObject self, SceneObject? parent, bool keepWorld = false) =>
        self.Place.Reparent(parent?.Place ?? Runtime.Current.Scenes.Stage, keepWorld);

    public static void BringToFront(this SceneObject self) => self.Place.SiblingIndex = int.MaxValue;

    public static void SendToBack(this SceneObject self) => self.Place.SiblingIndex = 0;

    /// <summary>Puts a component on the node and returns the component.</summary>
    public static T Attach<T>(this SceneObject self, T component) where T : Component
    {
        component.AttachTo(self.Place);
        return component;
    }

    /// <summary>Destroys the node and its branch at the end of the step.</summary>
    public static void Destroy(this SceneObject self) => Runtime.Current.Scenes.DestroyLater(self.Place);

    public static void DestroyAfter(this SceneObject self, float seconds) =>
        Tween.Delay(seconds, self.Destroy, self);

    public static void DestroyNow(this SceneObject self) => self.Place.DestroyBranch();

    /// <summary>Destroys every child at once.</summary>
    public static void DestroyChildren(this SceneObject self)
    {
        foreach (var child in self.Place.Children.ToArray())
        {
            child.DestroyBranch();
        }
    }

    /// <summary>Destroys this one component and leaves its node.</summary>
    public static void Detach(this Component self)
    {
        self.Finish();
        self.Node.Unregister(self);
    }

    /// <summary>The node's root survives scene loads.</summary>
    public static void KeepAcrossScenes(this SceneObject self) => self.Place.Root.IsPersistent = true;

    /// <summary>The node's first component of a type.</summary>
    public static T? Get<T>(this SceneObject self) where T : class
    {
        var components = self.Place.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
            {
                return found;
            }
        }
        return null;
    }

    public static T GetOrAttach<T>(this SceneObject self) where T : Component, new() => self.Get<T>() ?? self.Attach(new T());

    public static T? FindInParents<T>(this SceneObject self) where T : class => self.Get<T>() ?? self.Place.Parent?.FindInParents<T>();

    /// <summary>The first component of a type in the branch, this node included.</summary>
    public static T? Find<T>(this SceneObject self, bool includeInactive = false) where T : class =>
        self.Branch(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>(this SceneObject self, bool includeInactive = false) where T : class =>
        [.. self.Branch(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The first node of a name below this one, active or not.</summary>
    public static Node? Find(this SceneObject self, string name) =>
        self.Branch(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents before their children.</summary>
    public static IEnumerable<Node> Branch(this SceneObject self, bool includeInactive = false)
    {
        var pending = new Stack<Node>([self.Place]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.Children[i].IsActive)
                {
                    pending.Push(node.Children[i]);
                }
            }
        }
    }

    /// <summary>Calls the method of that name on every component of the active branch that has one.</summary>
    public static void Broadcast(this SceneObject self, string methodName)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in self.FindAll<Component>())
        {
            component.GetType().GetMethod(methodName, Any, Type.EmptyTypes)?.Invoke(component, null);
        }
    }
}
