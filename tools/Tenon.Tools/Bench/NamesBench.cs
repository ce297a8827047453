using System.Globalization;
using System.Text;

namespace Tenon.Tools;

/// <summary>
/// The first frame of a dozen leaderboard rows whose names another client made as costly as it could: long, of many scripts and
/// many distinct letters, piled with marks, emoji and controls. The font choices of a fresh process are not known yet, as in a
/// game just opened; the frame before, at home, has laid out and drawn everything else.
/// </summary>
internal static class NamesBench
{
    private const int Rows = 12;

    /// <summary>As long as a reply's name could be; the row shows a few hundred letters at most.</summary>
    private const int NameLength = 4000;

    /// <summary>Blocks where every code point is a letter or a symbol, each from a different script or font.</summary>
    private static readonly (int First, int Count)[] Scripts =
    [
        (0x0410, 64), (0x05D0, 27), (0x0627, 26), (0x0905, 50), (0x0E01, 46), (0x10A0, 38), (0x1200, 300), (0x13A0, 85),
        (0x3041, 86), (0x4E00, 20000), (0xAC00, 11000), (0x0F40, 40), (0x1780, 50), (0x0D05, 50), (0x1F300, 700), (0xE000, 6000),
    ];

    public static IEnumerable<Reading> Measure()
    {
        using TestApp app = Stage.Install();
        using var meter = new FrameMeter(app);
        app.Boot();
        app.Run(1);
        var rows = Enumerable.Range(0, Rows).Select(_ => Resources.Template(RankItem.TemplatePath)!.Build<RankItem>()).ToList();
        var list = new Node("HostileRows").Sorted(SortLayer.Overlay, 0);
        foreach (var (index, row) in rows.Index())
        {
            list.Add(row.At(0, 800 - index * RankItem.Height));
        }

        Scenes.Add(list.Hidden());
        app.Run(0.1f);
        var first = meter.Time(() =>
        {
            foreach (var (index, row) in rows.Index())
            {
                row.Init(index + 1, HostileName(index), "", 1000 - index);
            }

            list.SetActive(true);
            app.Step();
        });
        return [new("names_first_frame_ms", first.Single(), "ms")];
    }

    /// <summary>Each row its own: letters that no other row has, every one with a pile of marks, controls and joiners between.</summary>
    private static string HostileName(int row)
    {
        var name = new StringBuilder();
        for (int i = 0; name.Length < NameLength; i++)
        {
            var (first, count) = Scripts[i % Scripts.Length];
            name.Append(char.ConvertFromUtf32(first + (row * 97 + i / Scripts.Length * 13) % count));
            name.Append((i % 7) switch
            {
                0 => new string('\u0301', 40),
                1 => "\u202E",
                2 => "\u200D",
                3 => "\u0007",
                4 => "\uFE0F",
                5 => "\u0000",
                _ => "",
            });
        }

        return name.ToString(0, NameLength) + string.Create(CultureInfo.InvariantCulture, $"{row}");
    }
}
