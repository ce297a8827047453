namespace Tenon.Engine;

/// <summary>
/// Registers a method as the template at a resource path. An instance method fills a new component of its class; a static one
/// returns the node or component that it built. Either may take one string, which receives the last word of the path.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
