namespace Tenon.Engine;

/// <summary>The current runtime's scene.</summary>
public static class Scenes
{
    public static string ActiveName => Tree.ActiveName;
    public static IReadOnlyList<Node> Roots => Tree.Stage.Children;

    private static SceneTree Tree => Runtime.Current.Scenes;

    /// <summary>Replaces the scene in the next step, or later if the load's activation is held. A newer load wins.</summary>
    public static SceneLoad Load(string name) => Tree.BeginLoad(name);

    /// <summary>Puts a branch at the top of the scene, where it wakes.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        root.SetParent(null);
        return root;
    }

    /// <summary>The first active node of a name.</summary>
    public static Node? Find(string name) => Tree.Stage.Branch().Skip(1).FirstOrDefault(node => node.Name == name);

    public static T? Find<T>(bool includeInactive = false) where T : class => Tree.Stage.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Tree.Stage.FindAll<T>(includeInactive);
}
