/*
 * Keeps the letters the player has found, their read marks, and the supply of built-in texts. The
 * history is loaded on first use, from the saved file or else from the built-in letters, and
 * RecordNewMessage writes it back. Callers should ask IsNewMessage before recording, because
 * nothing here refuses a duplicate. GetDriftBottleContent draws from a separate list of texts and
 * remembers the indexes it has used.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Tenon.Game;

public sealed partial class DriftBottleManager
{
    private const string LastMessageKey = "last_message_id";
    private const string ReadKey = "read_message_";
    private const string UsedTextsKey = "drift_bottle_cache";

    private List<DriftBottleMessage>? historyMessages;

    /// <summary>The letters found so far, oldest first. A new player starts with a few.</summary>
    public List<DriftBottleMessage> HistoryMessages => historyMessages ??= LoadHistory();

    /// <summary>
    /// The file name is a hash of a fixed word; with another word, letters already saved would no
    /// longer be found.
    /// </summary>
    private static string historyPath => Path.Combine(Runtime.Current.DataFolder, EngineUtil.Md5Sum("historyBottleMessage"));

    private static IEnumerable<DriftBottleMessage> builtInMessages =>
        ReadList("Config/drift_bottle_message", "list").Select(DriftBottleMessage.Parse);

    /// <summary>The game's own texts, for when the sea is empty.</summary>
    private List<string> configContext => field ??= [.. ReadList("Config/drift_bottle_context", "content").Select(text => $"{text}")];

    /// <summary>
    /// Gives -1 until a letter has been recorded.
    /// </summary>
    public int LoadLastMessageId() => Prefs.GetInt(LastMessageKey, -1);

    /// <summary>
    /// Compares ids only, and holds for any letter when the history is empty.
    /// </summary>
    public bool IsNewMessage(DriftBottleMessage message) => HistoryMessages.TrueForAll(known => known.id != message.id);

    public void RecordNewMessage(DriftBottleMessage message)
    {
        Prefs.SetInt(LastMessageKey, message.id);
        HistoryMessages.Add(message);
        // Writes the whole history, built-in letters included, because LoadHistory ignores those
        // once a file exists.
        FileUtil.SaveString(historyPath, new JsonArray([.. HistoryMessages.Select(known => known.ConvertToJson())]).ToJsonString());
    }

    public void ReadMessage(DriftBottleMessage message) => CPlayerPrefs.SetBool(ReadKey + message.id, true);

    public bool IsReadMessage(DriftBottleMessage message) => CPlayerPrefs.GetBool(ReadKey + message.id);

    /// <summary>One of the game's own texts, and one not drawn before for as long as there is any.</summary>
    public string GetDriftBottleContent(out int id)
    {
        var cacheContent = CPlayerPrefs.GetIntList(UsedTextsKey) ?? [];
        int index = GetRandomContent(cacheContent);
        // Stores the position in the list, not the id handed out, since GetRandomContent excludes
        // by position.
        CPlayerPrefs.SetIntList(UsedTextsKey, cacheContent.Append(index));
        // Index 0 gives id 1, index 1 gives 0, and index 5 gives -4, so ids fall as indexes rise.
        id = 1 - index;
        return configContext.ElementAtOrDefault(index) ?? "";
    }

    /// <summary>
    /// The built-in letters are used only if no file can be loaded. A file whose content is not an
    /// array gives an empty history.
    /// </summary>
    private static List<DriftBottleMessage> LoadHistory() => FileUtil.LoadString(historyPath, out string? json)
        ? [.. (LooseJson.Parse(json) as JsonArray ?? []).Select(DriftBottleMessage.Parse)]
        : [.. builtInMessages];

    private static IEnumerable<JsonNode?> ReadList(string resource, string name) =>
        LooseJson.Parse(Resources.Text(resource)).Member(name).Elements();

    /// <summary>Draws the index of a text.</summary>
    private int GetRandomContent(IEnumerable<int> used)
    {
        // With five texts and 0 and 3 used, the draw is among 1, 2 and 4. Once all are used it
        // covers the whole list, and repeats become possible.
        var unused = Enumerable.Range(0, configContext.Count).Except(used).ToList();
        return unused.Count > 0 ? unused[Chance.Rules.Range(0, unused.Count)] : Chance.Rules.Range(0, configContext.Count);
    }
}
