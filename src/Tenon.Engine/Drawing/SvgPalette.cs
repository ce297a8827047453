/*
 * Makes a drawing self-contained before it is parsed. The constructor indexes the shared source by
 * id, and Complete follows the references in a drawing through that index and inserts the
 * definitions it finds. The index is only read after construction.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tenon.Engine;

/// <summary>The gradients, filters and shapes that every drawing may refer to without defining them.</summary>
internal sealed partial class SvgPalette(string? source)
{
    /// <summary>
    /// Takes the root's grandchildren, so definitions sit inside a group. Each needs an id of its
    /// own, or ToDictionary throws.
    /// </summary>
    private readonly Dictionary<string, string> definitions = source == null
        ? []
        : XDocument.Parse(source).Root!.Elements().Elements().ToDictionary(item => (string)item.Attribute("id")!, item => item.ToString());

    /// <summary>The drawing with the definitions that it borrows written into it.</summary>
    public string Complete(string svg)
    {
        var borrowed = new StringBuilder();
        var seen = new HashSet<string>();
        var unread = new Queue<string>([svg]);
        while (unread.TryDequeue(out string? text))
        {
            foreach (Match reference in Reference().Matches(text))
            {
                string id = reference.Groups[1].Value;
                // Adding to the set first handles each id once, which ends circular references. A
                // definition in the drawing itself wins over the shared one.
                if (seen.Add(id) && definitions.TryGetValue(id, out string? definition) && !svg.Contains($"id=\"{id}\""))
                {
                    borrowed.Append(definition);
                    unread.Enqueue(definition);
                }
            }
        }
        return svg.Insert(svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1, $"<defs>{borrowed}</defs>");
    }

    [GeneratedRegex("""(?:url\(|href=["'])#([\w-]+)""")]
    private static partial Regex Reference();
}
