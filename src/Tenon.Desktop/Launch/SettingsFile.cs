using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenon.Server;

namespace Tenon.Desktop;

/// <summary>The optional settings file, read once. The README lists its keys.</summary>
public sealed class SettingsFile
{
    public const string DefaultName = "settings.json";

    private static readonly string[] Switches = ["energy_enable", "adjust_level", "ad_limit", "interstitials", "is_debug_mode", "is_tester"];

    /// <summary>The one number among the test switches: which weighting of the pieces is dealt.</summary>
    private const string WidgetRates = "widgets_rate2";

    private readonly JsonObject values;
    private readonly Dictionary<string, bool> switches;

    /// <exception cref="FormatException">A key has a value that it can't take.</exception>
    private SettingsFile(JsonObject values)
    {
        this.values = values;
        switches = values.Select(pair => pair.Key).Where(IsSwitch).ToDictionary(key => key, Switch);
        var defaults = new GameSettings();
        Game = new GameSettings
        {
            ServerUrl = Address("server_url", "http", "https") is { Length: > 0 } url ? url.TrimEnd('/') + "/" : "",
            ScramblerShift = Whole("scrambler_shift") ?? defaults.ScramblerShift,
            ScramblerModulus = Whole("scrambler_modulus") ?? defaults.ScramblerModulus,
            CipherPiece = Text("cipher_piece") ?? defaults.CipherPiece,
            ApplicationId = Text("application_id") ?? defaults.ApplicationId,
            VersionName = Text("version_name") ?? defaults.VersionName,
            GraphUrl = Address("graph_url", "http", "https"),
            FallbackMailDomain = Text("mail_domain") ?? defaults.FallbackMailDomain,
            DeviceId = Text("device_id") ?? defaults.DeviceId,
            AdvertisingId = Text("advertising_id") ?? defaults.AdvertisingId,
        };
        if (!Scrambler.IsLossless)
        {
            throw new FormatException("this \"scrambler_shift\" and \"scrambler_modulus\" would corrupt what they scramble");
        }

        FeedbackUrl = Address("feedback_url", "http", "https", "mailto");
        RateUrl = Address("rate_url", "http", "https", "mailto");
        ConfigRecord = Record("interstial", "is_debug_mode");
        TestConfig = Record("energy_enable", "adjust_level", "ad_limit", WidgetRates);
    }

    public GameSettings Game { get; }

    public Scrambler Scrambler => new(Game.ScramblerShift, Game.ScramblerModulus);

    /// <summary>Empty when none is set.</summary>
    public string FeedbackUrl { get; }

    /// <inheritdoc cref="FeedbackUrl"/>
    public string RateUrl { get; }

    /// <summary>The remote configuration's record, as JSON text.</summary>
    public string ConfigRecord { get; }

    /// <summary>The test configuration, as JSON text.</summary>
    public string TestConfig { get; }

    /// <summary>Reads the given file, or else the data folder's own if it has one.</summary>
    public static SettingsFile Load(string? path, string dataFolder)
    {
        string file = path ?? Path.Combine(dataFolder, DefaultName);
        try
        {
            return Parse(path is null && !File.Exists(file) ? "{}" : File.ReadAllText(file));
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error) || error is FormatException or ArgumentException)
        {
            throw new LaunchException($"Can't use the settings file '{file}': {error.Message}");
        }
    }

    /// <exception cref="FormatException">The text is not a JSON object of valid settings.</exception>
    public static SettingsFile Parse(string json)
    {
        try
        {
            JsonNode? root = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
            return new SettingsFile(root as JsonObject ?? throw new FormatException("it is not a JSON object"));
        }
        catch (JsonException error) when (error.LineNumber is null && RepeatedKey.Find(json) is var (key, line))
        {
            throw new FormatException($"it gives \"{key}\" twice (line {line})");
        }
        catch (JsonException error)
        {
            throw new FormatException($"it is not valid JSON (line {error.LineNumber + 1})");
        }
    }

    /// <summary>Whether a switch is on; one that the file does not give is off.</summary>
    public bool IsOn(string key) => switches.GetValueOrDefault(key);

    /// <summary>A keyed remote string. One that holds JSON may stand in the file as that JSON itself.</summary>
    public string RemoteString(string key) => values[key] is JsonObject or JsonArray ? values[key]!.ToJsonString() : values.TextAt(key);

    public int RemoteNumber(string key) => values.IntAt(key);

    private static FormatException Needs(string key, string what) => new($"\"{key}\" must be {what}");

    private string? Text(string key) => values[key] switch
    {
        null => null,
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => throw Needs(key, "a text"),
    };

    private int? Whole(string key) => values[key] switch
    {
        null => null,
        JsonValue value when value.TryGetValue(out int number) => number,
        _ => throw Needs(key, "a whole number"),
    };

    /// <summary>An analytics event's switch is named after the event.</summary>
    private static bool IsSwitch(string key) =>
        Switches.Contains(key) || (EvalConstants.KEY_EVENT_ENABLE.Split("{evt}") is [var head, var tail]
            && key.StartsWith(head, StringComparison.Ordinal) && key.EndsWith(tail, StringComparison.Ordinal));

    /// <summary>Read only for a key that the file gives, so a null here is a null in the file.</summary>
    private bool Switch(string key) => values[key] switch
    {
        JsonValue value when value.TryGetValue(out bool isOn) => isOn,
        JsonValue value when value.TryGetValue(out int number) && number is 0 or 1 => number == 1,
        _ => throw Needs(key, "true or false, or 1 or 0"),
    };

    private string Address(string key, params string[] schemes)
    {
        string address = Text(key) ?? "";
        return address == "" || (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && schemes.Contains(uri.Scheme))
            ? address
            : throw Needs(key, $"an address that starts with {string.Join(" or ", schemes)}");
    }

    // The game reads its switches as numbers, but true and false come more naturally in a file.
    private string Record(params string[] keys)
    {
        var record = new JsonObject();
        foreach (string key in keys.Where(key => values[key] is not null))
        {
            record[key] = switches.TryGetValue(key, out bool isOn) ? isOn ? 1 : 0
                : key == WidgetRates ? Whole(key)
                : values[key]!.DeepClone();
        }

        return record.Count == 0 ? "" : record.ToJsonString();
    }
}
