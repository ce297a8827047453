using System.Text.RegularExpressions;

namespace Tenon.Tools;

/// <summary>Looks up the names that are written out in the game's code, also on paths that no shot takes.</summary>
internal sealed partial class SourceCheck(ResourceLibrary library, IEnumerable<string> textKeys)
{
    private const string ArtFolder = "Art/";

    private static readonly string[] TemplateFolders = ["Prefabs", "Effects", "TarvelWidgets"];

    private readonly HashSet<string> keys = [.. textKeys];
    private readonly List<string> templates = [.. library.Templates.Select(template => template.Path)];
    private readonly List<string> sprites = [.. library.FilePaths
        .Where(path => path.StartsWith(ArtFolder, StringComparison.Ordinal))
        .Select(path => path[ArtFolder.Length..])];

    public IEnumerable<string> Problems(string fileName, string code) =>
        MissingPaths(code).Concat(MissingKeys(code)).Concat(MissingEffects(code)).Select(missing => $"{fileName} asks for {missing}.");

    private static IEnumerable<string> Names(Regex pattern, string code) =>
        pattern.Matches(code).SelectMany(match => match.Groups["name"].Captures).Select(capture => capture.Value);

    /// <summary>A name that ends in a slash or an underscore is only the beginning of some.</summary>
    private static bool IsAmong(List<string> known, string name) =>
        name[^1] is '/' or '_' ? known.Exists(path => path.StartsWith(name, StringComparison.Ordinal)) : known.Contains(name);

    private IEnumerable<string> MissingPaths(string code)
    {
        foreach (string path in Names(ResourcePath(), code))
        {
            string folder = path[..path.IndexOf('/')];
            if (TemplateFolders.Contains(folder) && !templates.Exists(known => known.StartsWith(path, StringComparison.Ordinal)))
            {
                yield return $"the missing template {path}";
            }
            else if (IsAmong(sprites, folder + "/") && !IsAmong(sprites, path))
            {
                yield return $"the missing picture {path}";
            }
        }
    }

    private IEnumerable<string> MissingKeys(string code) =>
        Names(TextKey(), code).Where(key => !keys.Contains(key)).Select(key => $"the missing text '{key}'");

    private IEnumerable<string> MissingEffects(string code) => Names(EffectName(), code)
        .Where(name => !IsAmong(templates, EffectCacheAsset.Folder + name))
        .Select(name => $"the missing effect {name}");

    /// <summary>A constant named as a prefix begins the paths of things that are optional.</summary>
    [GeneratedRegex("""
        (?<!Prefix = )"(?<name>\w+/[\w/]*)"
        """)]
    private static partial Regex ResourcePath();

    /// <summary>The first argument of whatever takes a key, which may be a choice between two.</summary>
    [GeneratedRegex("""
        (?:LocalizedText\.(?:Text|Format)|LanguageManager\.Instance\.Get|\.Localized|Kit\.(?:Title|Heading|Body|Button|Face|Field))
        \((?:\w+\ \?\ "(?<name>\w+)"\ :\ )?"(?<name>\w+)"[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TextKey();

    [GeneratedRegex("""
        (?:ShowEffect|PopEffect)\("(?<name>\w+)"
        """)]
    private static partial Regex EffectName();
}
