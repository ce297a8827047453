using System.IO;
using System.Text.Json.Nodes;

namespace Tenon.Game;

public sealed partial class DriftBottleManager
{
    private const string LastMessageKey = "last_message_id";
    private const string ReadKey = "read_message_";
    private const string UsedTextsKey = "drift_bottle_cache";

    /// <summary>The letters found so far, oldest first. A new player starts with a few.</summary>
    public List<DriftBottleMessage> HistoryMessages => field ??= LoadHistory();

    private static string historyPath => Path.Combine(Runtime.Current.Options.DataFolder, EngineUtil.Md5Sum("historyBottleMessage"));

    /// <summary>The game's own texts, for when the sea is empty.</summary>
    private List<string> configContext => field ??= [.. ReadList("Config/drift_bottle_context", "content").Select(text => $"{text}")];

    public int LoadLastMessageId() => Prefs.GetInt(LastMessageKey, -1);

    public bool IsNewMessage(DriftBottleMessage message) => HistoryMessages.TrueForAll(known => known.id != message.id);

    public void RecordNewMessage(DriftBottleMessage message)
    {
        Prefs.SetInt(LastMessageKey, message.id);
        HistoryMessages.Add(message);
        FileUtil.SaveString(historyPath, new JsonArray([.. HistoryMessages.Select(known => known.ConvertToJson())]).ToJsonString());
    }

    public void ReadMessage(DriftBottleMessage message) => CPlayerPrefs.SetBool(ReadKey + message.id, true);

    public bool IsReadMessage(DriftBottleMessage message) => CPlayerPrefs.GetBool(ReadKey + message.id);

    /// <summary>One of the game's own texts, and one not drawn before for as long as there is any.</summary>
    public string GetDriftBottleContent(out int id)
    {
        var cacheContent = CPlayerPrefs.GetIntList(UsedTextsKey) ?? [];
        var unused = Enumerable.Range(0, configContext.Count).Except(cacheContent).ToList();
        int index = unused.Count > 0 ? unused[Chance.Rules.Range(0, unused.Count)] : Chance.Rules.Range(0, configContext.Count);
        CPlayerPrefs.SetIntList(UsedTextsKey, cacheContent.Append(index));
        id = 1 - index;
        return configContext.ElementAtOrDefault(index) ?? "";
    }

    private static List<DriftBottleMessage> LoadHistory()
    {
        var stored = FileUtil.LoadString(historyPath, out string? json)
            ? LooseJson.Parse(json) as JsonArray ?? []
            : ReadList("Config/drift_bottle_message", "list");
        return [.. stored.Select(DriftBottleMessage.Parse)];
    }

    private static IEnumerable<JsonNode?> ReadList(string resource, string name) =>
        LooseJson.Parse(Resources.Text(resource)).Member(name).Elements();
}
