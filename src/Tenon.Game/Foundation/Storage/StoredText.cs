using System.Globalization;

namespace Tenon.Game;

/// <summary>The culture-free text forms that both key-value stores use for lists and dates.</summary>
internal static class StoredText
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Null for an absent or empty list, which is never stored.</summary>
    public static string? From(IEnumerable<int>? numbers) =>
        numbers != null && numbers.Any() ? string.Join(',', numbers.Select(n => n.ToString(CultureInfo.InvariantCulture))) : null;

    public static string? From(DateTime? time) => time?.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static List<int>? ToIntList(string text)
    {
        var numbers = new List<int>();
        foreach (var part in text.Split(','))
        {
            if (!int.TryParse(part, CultureInfo.InvariantCulture, out var number))
            {
                return null;
            }

            numbers.Add(number);
        }

        return numbers;
    }

    public static DateTime? ToDateTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}
