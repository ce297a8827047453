namespace Tenon.Engine;

/// <summary>A recipe for a branch of nodes. Every instance is built afresh.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path { get; } = path;

    /// <summary>The last word of the path.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Builds the branch outside the scene, asleep, to be placed in a layout or prepared before it wakes.</summary>
    public Node Build() => build().Place.Named(Name);

    public T Build<T>() where T : class => Carried<T>(Build());

    /// <summary>Builds the branch and puts it under the parent or at the top of the scene, where it wakes at once.</summary>
    public Node Instantiate(SceneObject? parent = null)
    {
        var node = build().Place.Named(Name + "(Clone)");
        node.SetParent(parent);
        return node;
    }

    public T Instantiate<T>(SceneObject? parent = null) where T : class => Carried<T>(Instantiate(parent));

    private T Carried<T>(Node root) where T : class =>
        root.Get<T>() ?? throw new InvalidOperationException($"The template {Path} has no {typeof(T).Name} on its root.");
}
