using System.Text;

namespace Tenon.Engine;

/// <summary>Files and templates by path, without extension. A missing one answers null and is logged once.</summary>
public static class Resources
{
    public static ResourceLibrary Library => Runtime.Current.Options.Resources;

    /// <summary>Whether there is a file or a template at the path. Ask first for one that is optional.</summary>
    public static bool Exists(string path) =>
        Runtime.Current.ResourceOverrides.TryGetValue(path, out string? text)
            ? text != null
            : Library.HasFile(path) || Library.FindTemplate(path) != null;

    public static string? Text(string path) =>
        Noted(path, Runtime.Current.ResourceOverrides.TryGetValue(path, out string? text) ? text : Library.ReadText(path));

    public static byte[]? Bytes(string path) =>
        Runtime.Current.ResourceOverrides.ContainsKey(path)
            ? Text(path) is { } text ? Encoding.UTF8.GetBytes(text) : null
            : Noted(path, Library.ReadBytes(path));

    public static Template? Template(string path) => Noted(path, Library.FindTemplate(path));

    /// <summary>An instance of a template that the game cannot do without.</summary>
    public static T Instantiate<T>(string path, SceneObject? parent = null) where T : class => Required(path).Instantiate<T>(parent);

    public static Node Instantiate(string path, SceneObject? parent = null) => Required(path).Instantiate(parent);

    /// <summary>The templates whose paths begin with a prefix, in order of path.</summary>
    public static IEnumerable<Template> TemplatesUnder(string prefix) =>
        Library.Templates.Where(template => template.Path.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(template => template.Path, StringComparer.Ordinal);

    /// <summary>Logs, the first time only, that something which was asked for is not there.</summary>
    public static void NoteMissing(string path, LogLevel level = LogLevel.Warning)
    {
        if (Runtime.Current.MissingResources.Add(path))
        {
            Runtime.Current.Record(level, $"Missing resource: {path}");
        }
    }

    internal static T? Noted<T>(string path, T? found, LogLevel level = LogLevel.Warning) where T : class
    {
        if (found == null)
        {
            NoteMissing(path, level);
        }

        return found;
    }

    private static Template Required(string path) => Template(path) ?? throw new InvalidOperationException($"Missing template: {path}");
}
