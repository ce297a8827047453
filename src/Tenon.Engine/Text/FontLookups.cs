namespace Tenon.Engine;

/// <summary>
/// The font library's answers for the letters of one text that no font choice so far covers. Asking costs about half a
/// millisecond a letter, so a text from outside, whose hundreds of letters may each be of another script, is given a few; its
/// later letters take a font that the text already uses, which is what an answer would mostly have been.
/// </summary>
internal sealed class FontLookups
{
    /// <summary>More than the letters of any of the game's own texts need, whose scripts are a few fonts' worth.</summary>
    private const int PerText = 8;

    private readonly List<Face> used = [];
    private int left = PerText;

    public bool CanAsk => left > 0;

    public void Asked() => left--;

    /// <summary>Notes a face that the text uses, whether asked for or known.</summary>
    public void Uses(Face face)
    {
        if (!used.Contains(face))
        {
            used.Add(face);
        }
    }

    /// <summary>The first face of the text's own, other than <paramref name="unfit"/>, that has the letter, or none.</summary>
    public Face? UsedFaceWith(int character, Face? unfit) => used.Find(face => face != unfit && face.Has(character));
}
