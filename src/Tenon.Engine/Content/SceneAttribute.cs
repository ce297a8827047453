namespace Tenon.Engine;

/// <summary>Registers a method, written like a template's, as the root of a scene.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : TemplateAttribute(Folder + name)
{
    internal const string Folder = "Scenes/";
}
