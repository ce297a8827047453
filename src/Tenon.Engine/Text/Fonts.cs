using System.Collections.Concurrent;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>Chooses the installed font for each character.</summary>
public static class Fonts
{
    private const int FirstEastAsian = 0x2E80;

    private static readonly SKFontStyle Heavy = new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
    private static readonly ConcurrentDictionary<(int Character, string Language), Face?> Chosen = new();
    private static readonly ConcurrentDictionary<string, Face> Faces = new();
    private static readonly Lazy<Face> Main = new(() => Family("M PLUS 2") ?? Family("Segoe UI") ?? Family("Avenir Next")
        ?? FaceOf(SKTypeface.FromFamilyName("sans-serif", Heavy) ?? SKTypeface.Default));
    private static readonly Lazy<Face?> Second = new(() => Family("Noto Sans"));

    internal static Face MainFace => Main.Value;

    public static bool CanDraw(int character, string language) => FaceFor(character, language) != null;

    /// <summary>Loads the main font, which takes a moment; any thread may do it ahead of need.</summary>
    public static void Warm() => MainFace.Shape("Tenon");

    internal static Face? FaceFor(int character, string language) => Chosen.GetOrAdd((character, language), Choose);

    /// <summary>
    /// As <see cref="FaceFor(int, string)"/>, but once the text has used up its questions to the font library, an unknown
    /// letter takes one of the text's own faces instead, and that choice is not kept: a later text may still ask for it.
    /// </summary>
    internal static Face? FaceFor(int character, string language, FontLookups lookups)
    {
        if (!Chosen.TryGetValue((character, language), out var face))
        {
            if (LoadedFaceFor(character, language) == null)
            {
                if (!lookups.CanAsk)
                {
                    // Not the main font for a letter that must keep its own forms, which it has only in another script's.
                    return lookups.UsedFaceWith(character, NeedsOwnForms(character, language) ? MainFace : null);
                }

                lookups.Asked();
            }

            face = FaceFor(character, language);
        }

        if (face != null)
        {
            lookups.Uses(face);
        }

        return face;
    }

    private static Face? Choose((int Character, string Language) wanted)
    {
        var (character, language) = wanted;
        if (LoadedFaceFor(character, language) is { } loaded)
        {
            return loaded;
        }

        string tag = NeedsOwnForms(character, language) && language is not ("ko" or "zh-TW") ? "zh-CN" : language;
        return SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [tag], character) is { } found ? FaceOf(found) : null;
    }

    /// <summary>The main font's Han characters are the Japanese forms, and too few for Chinese.</summary>
    private static bool NeedsOwnForms(int character, string language) => character >= FirstEastAsian && language != "ja";

    /// <summary>One of the two faces that are always loaded, if it draws the letter; no question to the font library is needed.</summary>
    private static Face? LoadedFaceFor(int character, string language)
    {
        if (!NeedsOwnForms(character, language) && MainFace.Has(character))
        {
            return MainFace;
        }

        return character is >= 0x370 and < 0x530 && Second.Value is { } second && second.Has(character) ? second : null;
    }

    private static Face? Family(string name) =>
        SKFontManager.Default.MatchFamily(name, Heavy) is { } typeface && typeface.FamilyName.StartsWith(name, StringComparison.Ordinal)
            ? FaceOf(typeface)
            : null;

    private static Face FaceOf(SKTypeface typeface) => Faces.GetOrAdd(typeface.FamilyName, _ => new Face(typeface));
}
