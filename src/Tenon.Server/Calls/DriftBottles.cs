using System.Globalization;
using System.Text.Json.Nodes;

namespace Tenon.Server;

/// <summary>Messages that players leave for one another.</summary>
internal sealed class DriftBottles(Database database, Accounts accounts, TimeProvider time)
{
    private const int MaxMessageLength = 1000;

    public JsonObject Send(Call call)
    {
        Fields body = call.Body;
        int id = accounts.Known(body.Id("userId"));
        string text = body.Text("message", MaxMessageLength) is { Length: > 0 } given ? given : throw Refusal.Malformed("message");
        database.Execute(
            "INSERT INTO messages (user_id, text, sent_at) VALUES ($1, $2, $3)", id, text, time.GetUtcNow().ToUnixTimeSeconds());
        return [];
    }

    /// <summary>
    /// The oldest message from someone else that came after the one received last. With none, the game uses a text of its own.
    /// </summary>
    public JsonObject Receive(Call call)
    {
        List<JsonObject> found = database.Query(
            "SELECT id, user_id, text, sent_at FROM messages WHERE user_id <> $1 AND id > $2 ORDER BY id LIMIT 1",
            row => new JsonObject
            {
                ["userId"] = row.GetInt32(1).ToString(CultureInfo.InvariantCulture),
                ["id"] = row.GetInt32(0),
                ["message"] = row.GetString(2),
                ["country"] = "",
                ["time"] = row.GetInt64(3),
            },
            accounts.Known(call.Number("userId")),
            call.Has("id") ? call.Number("id") : 0);
        return found is [var message] ? new JsonObject { ["messageInfo"] = message } : [];
    }
}
