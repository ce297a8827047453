using static Tenon.Tools.Instruments;

namespace Tenon.Tools;

/// <summary>The two pieces of music, written in eighth notes.</summary>
internal static class Tunes
{
    private const string MapVerse = """
        E5 .  G5 E5 C5 .  D5 E5 | D5 .  B4 .  G4 .  .  .  | C5 .  E5 C5 A4 .  B4 C5 | A4 .  .  .  .  .  G4 A4 |
        C5 .  E5 G5 A5 .  G5 E5 | F5 .  A5 F5 D5 .  E5 F5 | G5 .  D5 .  B4 .  D5 .  | C5 .  .  .  .  .  .  .  |
        """;

    private const string MapChorus = """
        A5 -  -  G5 F5 -  A5 -  | G5 -  -  E5 C5 -  E5 -  | F5 -  E5 D5 A4 -  D5 -  | E5 -  -  -  -  -  .  .  |
        A5 -  -  B5 C6 -  A5 -  | G5 -  E5 -  C5 -  E5 G5 | F5 -  D5 -  E5 -  C5 -  | D5 -  -  -  -  -  .  .  |
        """;

    private const string TableTune = """
        G4 .  .  C5 E5 .  | D5 .  .  .  B4 .  | C5 .  .  A4 E4 .  | A4 .  .  .  .  .  |
        G4 .  .  C5 E5 .  | A5 .  G5 .  E5 .  | F5 .  E5 .  C5 .  | D5 .  .  .  .  .  |
        E5 .  .  G5 E5 .  | C5 .  .  .  A4 .  | F5 .  .  A5 F5 .  | D5 .  .  .  B4 .  |
        C5 .  E5 .  A5 .  | G5 .  .  E5 C5 .  | D5 .  .  .  B4 .  | C5 .  .  .  E4 F4 |
        """;

    /// <summary>
    /// The tune's last two eighths, on the marimba that begins it, so that the bell's quiet ending climbs back into the start
    /// and the loop comes round unheard.
    /// </summary>
    private const string LeadIn = "E4 F4";

    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["C"] = ["C3", "G3", "C4", "E4"],
        ["Dm"] = ["D3", "A3", "D4", "F4"],
        ["Em"] = ["E3", "G3", "B3", "E4"],
        ["F"] = ["F2", "A3", "C4", "F4"],
        ["G"] = ["G2", "G3", "B3", "D4"],
        ["Am"] = ["A2", "A3", "C4", "E4"],
    };

    public static (string, Take)[] All() => [("HomeBackground", OnTheRoad()), ("GameBackground", AtTheTable())];

    /// <summary>A walk: verse, chorus, and the verse again with bells.</summary>
    private static Take OnTheRoad()
    {
        const float Eighth = 0.28f, Part = 64 * Eighth;
        const string Verse = "C G Am F C Dm G C ", Harmony = Verse + "F C Dm Am F C Dm G " + Verse;
        return new Take(0.7f, 0.25f, loopSeconds: 3 * Part)
            .Play(Marimba, MapVerse, Eighth)
            .Play(Flute, MapChorus, Eighth, Part, 0.6f)
            .Play(Marimba, MapVerse, Eighth, 2 * Part, 0.8f)
            .Play(Bell, MapVerse, Eighth, 2 * Part, 0.35f)
            .Play(Bass, Comp(Harmony, "0 - - . 0 - 1 ."), Eighth, level: 0.55f)
            .Play(Pluck, Comp(Harmony, ". . 1+2+3 . . 2 1+3 ."), Eighth, level: 0.26f)
            .Play(Shaker, Comp(Harmony, ". 0 . 0 . 0 0 0"), Eighth, level: 0.06f);
    }

    /// <summary>A slow waltz that keeps out of the way of thinking, played twice.</summary>
    private static Take AtTheTable()
    {
        const float Eighth = 0.34f, Part = 96 * Eighth;
        const string Once = "C G Am F C Am F G Em Am Dm G F C G C ", Harmony = Once + Once;
        return new Take(0.6f, 0.35f, loopSeconds: 2 * Part)
            .Play(Marimba, TableTune, Eighth, level: 0.8f)
            .Play(Bell, TableTune, Eighth, Part, 0.6f)
            .Play(Marimba, LeadIn, Eighth, 2 * Part - 2 * Eighth, 0.8f)
            .Play(Bass, Comp(Harmony, "0 - - - - ."), Eighth, level: 0.45f)
            .Play(Pluck, Comp(Harmony, ". 1 2 3 2 1"), Eighth, level: 0.28f)
            .Play(Pad, Comp(Harmony, "1+3 - - - - -"), Eighth, level: 0.07f);
    }

    /// <summary>Plays a one-bar figure over each chord; its digits pick the chord's notes from the bass up.</summary>
    private static string Comp(string harmony, string figure) => string.Join(" | ",
        harmony.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(chord => string.Concat(figure.Select(sign => char.IsDigit(sign) ? Chords[chord][sign - '0'] : sign.ToString()))));
}
