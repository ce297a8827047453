/*
 * Indexes a folder's files and the assemblies' templates once, in the constructor, and answers
 * lookups by path from then on. Text and bytes are read from disk at each request, while sprites
 * are kept after the first. TemplatesOf wraps marked methods in templates whose RunBuilder call
 * waits until an instance is built, and takes in those that a template set yields. Unknown paths
 * give null, but a template path registered twice stops construction.
 */
using System.Collections.Concurrent;
using System.IO;
using System.Reflection;

namespace Tenon.Engine;

/// <summary>The game's files and templates. Nothing in it changes, so any number of runtimes can share one.</summary>
public sealed class ResourceLibrary
{
    private const string ArtFolder = "Art/";
    private const string PalettePath = ArtFolder + "palette";

    // Paths ignore case, as the file systems of Windows and macOS do.
    private readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Unlike file paths, template paths must match in case.
    /// </summary>
    private readonly Dictionary<string, Template> templates = [];
    private readonly ConcurrentDictionary<string, Sprite> sprites = new();
    private readonly Lazy<SvgPalette> palette;

    public ResourceLibrary(string folder, params IEnumerable<Assembly> assemblies)
    {
        Folder = folder;
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            // Art/ui/coin.svg is filed as Art/ui/coin. Files that differ only in extension or case
            // share a key, and the last one listed keeps it.
            files[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = file;
        }

        foreach (var template in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(TemplatesOf))
        {
            if (!templates.TryAdd(template.Path, template))
            {
                throw new InvalidOperationException($"Two templates are registered as {template.Path}.");
            }
        }
        // The palette is not read until its value is first needed, so a folder without one can
        // still be indexed.
        palette = new(() => new SvgPalette(ReadText(PalettePath)));
    }

    public string Folder { get; }

    /// <summary>Every file's path, without its extension.</summary>
    public IEnumerable<string> FilePaths => files.Keys;

    /// <summary>The path of every sprite in the art folder.</summary>
    public IEnumerable<string> ArtPaths =>
        files.Keys.Where(path => path.StartsWith(ArtFolder, StringComparison.Ordinal) && path != PalettePath)
            .Select(path => path[ArtFolder.Length..]);

    public IEnumerable<Template> Templates => templates.Values;

    public bool HasFile(string path) => files.ContainsKey(path);

    public string? ReadText(string path) => files.TryGetValue(path, out string? file) ? File.ReadAllText(file) : null;

    public byte[]? ReadBytes(string path) => files.TryGetValue(path, out string? file) ? File.ReadAllBytes(file) : null;

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path);

    /// <summary>The picture at a path under the art folder or, failing that, under the library's own.</summary>
    public Sprite? FindSprite(string path)
    {
        if (sprites.TryGetValue(path, out var known))
        {
            return known;
        }

        if (!files.TryGetValue(ArtFolder + path, out string? file) && !files.TryGetValue(path, out file))
        {
            return null;
        }

        var sprite = file.EndsWith(".svg", StringComparison.Ordinal)
            ? new SvgSprite(path, file, palette)
            : Sprite.Decode(File.ReadAllBytes(file));
        // Threads may decode the same picture at once, but GetOrAdd hands them all the one stored
        // first. A failed decode is not stored, so the next call tries again.
        return sprite == null ? null : sprites.GetOrAdd(path, sprite);
    }

    internal Template? FindScene(string name) => FindTemplate(SceneAttribute.Folder + name);

    private static IEnumerable<Template> TemplatesOf(Type type)
    {
        // Inherited methods are left out, since a subclass would register its base's paths again
        // and make the constructor throw.
        const BindingFlags Declared =
            BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in type.GetMethods(Declared))
        {
            foreach (object attribute in method.GetCustomAttributes(inherit: false))
            {
                // SceneAttribute derives from TemplateAttribute, so scenes are registered here
                // too.
                if (attribute is TemplateAttribute single)
                {
                    yield return new Template(single.Path, () => RunBuilder(method, single.Path));
                }
                else if (attribute is TemplateSetAttribute)
                {
                    // Runs during construction with no instance and no arguments, so the method
                    // must be static and without parameters.
                    foreach (var template in (IEnumerable<Template>)method.Invoke(null, null)!)
                    {
                        yield return template;
                    }
                }
            }
        }
    }

    private static SceneObject RunBuilder(MethodInfo method, string path)
    {
        object? owner = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        object[]? arguments = method.GetParameters().Length == 0 ? null : [Path.GetFileName(path)];
        // A builder's own exception reaches the caller, without a TargetInvocationException around
        // it.
        object? built = method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        // An instance method's result is ignored: the component that it filled is the answer.
        return (SceneObject)(owner ?? built)!;
    }
}
