using System.Globalization;
using System.Text.Json;

namespace Tenon.Server;

/// <summary>A JSON object of a request, read strictly: a member of the wrong kind refuses the call.</summary>
internal readonly struct Fields
{
    /// <summary>
    /// The most of anything that a player counts up, coins, props or a score: the game's own bound, whose counts stop
    /// there, so that a larger one comes from no game.
    /// </summary>
    public const int MaxCount = 999_999_999;

    private const int DefaultMaxLength = 256;

    private readonly JsonElement json;

    private Fields(JsonElement json, string name) =>
        this.json = json.ValueKind == JsonValueKind.Object ? json : throw Refusal.Malformed(name);

    public static Fields Parse(byte[] body)
    {
        try
        {
            return new Fields(JsonElement.Parse(body), "body");
        }
        catch (JsonException)
        {
            throw Refusal.Malformed("body");
        }
    }

    /// <summary>Reads a user id or the like: decimal digits that fit 32 bits.</summary>
    public static int ParseId(string? text, string name) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? id : throw Refusal.Malformed(name);

    public Fields Object(string name) => new(Member(name), name);

    public bool Has(string name) => Member(name).ValueKind != JsonValueKind.Undefined;

    public int Id(string name) => ParseId(Text(name), name);

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) =>
        Member(name) is { ValueKind: JsonValueKind.Number } member && member.TryGetInt32(out int value) && value >= min && value <= max
            ? value
            : throw Refusal.Malformed(name);

    /// <summary>A count of the player's: a whole number from 0 to <see cref="MaxCount"/>.</summary>
    public int Count(string name) => Int(name, min: 0, max: MaxCount);

    /// <summary>A text member; a missing one reads as empty.</summary>
    public string Text(string name, int maxLength = DefaultMaxLength)
    {
        string text;
        try
        {
            text = Member(name) is { ValueKind: not JsonValueKind.Undefined } member ? member.GetString() ?? "" : "";
        }
        catch (InvalidOperationException)
        {
            throw Refusal.Malformed(name);
        }

        return text.Length <= maxLength ? text : throw new Refusal(ErrorCode.TooLarge, $"too long: {name}");
    }

    private JsonElement Member(string name) => json.TryGetProperty(name, out JsonElement member) ? member : default;
}
