/*
 * Turns a score into a row of pictures, one for each decimal digit, made from the caller's
 * template and sprites and scaled to fit.
 */
namespace Tenon.Game;

/// <summary>A score drawn in digit pictures.</summary>
public static class ScoreDigits
{
    public const string RecordTemplate = "Prefabs/UI/Count/ScoreNum";
    public const string FinalTemplate = "Prefabs/UI/Count/Score";

    private const float RowWidth = 680;
    private const float LargestScale = 1.35f;

    /// <summary>An empty row for <see cref="Draw"/>.</summary>
    public static Node Row() => Kit.Row(gap: -8).Named("Digits");

    /// <summary>
    /// Needs a score of zero or more, sprites ordered from 0 to 9, and an empty row, since digits
    /// are only added.
    /// </summary>
    public static void Draw(int score, Node row, string template, Sprite[] digits)
    {
        foreach (char digit in $"{score}")
        {
            Resources.Instantiate<Image>(template, row).Sprite = digits[digit - '0'];
        }

        // Five digits 100 wide give 680 / 500 = 1.36, capped at 1.35; eight give 680 / 800 = 0.85.
        row.Scaled(Math.Min(LargestScale, RowWidth / row.Children.Sum(digit => digit.Size.X)));
    }

    [Template(RecordTemplate)]
    [Template(FinalTemplate)]
    private static Image BuildDigit() => new();
}
