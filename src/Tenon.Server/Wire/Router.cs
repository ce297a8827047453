/*
 * Answers every request of the game's protocol. HandleAsync looks up the route, and AnswerAsync
 * checks the caller, reads and unscrambles the body and runs the handler inside a database
 * transaction. Back in HandleAsync, the result, a Refusal or a database error becomes an envelope
 * of code, msg and data, scrambled if the route is. The handlers share one Database, and the route
 * table is only read once the constructor has filled it.
 */
using System.Buffers;
using System.IO.Pipelines;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Tenon.Server;

/// <summary>
/// Finds each request's handler and wraps its answer in the envelope. Errors go out with HTTP 200, or the game drops them.
/// </summary>
internal sealed class Router
{
    /// <summary>
    /// Counts the bytes as they arrive; unscrambling keeps the length. A body of exactly 16,384
    /// bytes still passes.
    /// </summary>
    private const int MaxBodyBytes = 16 * 1024;

    private readonly Database database;
    private readonly Scrambler scrambler;
    private readonly Action<string> warn;
    /// <summary>
    /// Keyed by method, a space and the path without its query. The match is exact, so another
    /// letter case or a trailing slash finds nothing.
    /// </summary>
    private readonly Dictionary<string, Route> routes;

    public Router(Database database, Scrambler scrambler, Action<string> warn, TimeProvider time, PictureOrigin pictures)
    {
        this.database = database;
        this.scrambler = scrambler;
        this.warn = warn;

        var accounts = new Accounts(database, pictures);
        var saves = new CloudSaves(database, accounts, time);
        var rankings = new Rankings(database, accounts, time, pictures);
        var bottles = new DriftBottles(database, accounts, time);
        // Uploads and ranking summaries share POST /con/udu: a query with the key cover_status, in
        // exactly that case, is an upload, whatever its value.
        routes = new()
        {
            ["POST /user/login"] = new(accounts.Login),
            ["POST /con/udu"] = new(
                call => call.Has("cover_status") ? saves.Upload(call) : rankings.TakeSummary(call), IsScrambled: true),
            ["GET /con/udd"] = new(saves.Download, IsScrambled: true),
            ["GET /top/hotRanking"] = new(rankings.Leaderboard, IsScrambled: true),
            ["GET /level/weekHot"] = new(rankings.Weekly, IsScrambled: true),
            ["POST /top/rewardUpload"] = new(rankings.ClaimReward, IsScrambled: true),
            ["GET /level/getMessage"] = new(bottles.Receive),
            ["POST /level/sendMessage"] = new(bottles.Send),
            ["GET /config/tssca"] = new(_ => new JsonObject { ["ts"] = time.GetUtcNow().ToUnixTimeSeconds() }),

            // This server schedules no events of its own, which an empty table says.
            ["GET /config/activityInit"] = new(_ => new JsonObject { ["csv"] = "" }, IsScrambled: true),
        };
    }

    public async Task HandleAsync(HttpContext context)
    {
        // A missing route is not refused here but in AnswerAsync, so that it too is answered with
        // an envelope.
        Route? route = routes.GetValueOrDefault($"{context.Request.Method} {context.Request.Path}");
        JsonObject envelope;
        try
        {
            envelope = Envelope(0, "ok", await AnswerAsync(route, context.Request));
        }
        catch (Refusal refusal)
        {
            envelope = Envelope(refusal.Code, refusal.Message, []);
        }
        catch (SqliteException error)
        {
            // The details go to the server's owner only; the caller gets a fixed text.
            warn($"The server's database failed: {error.Message}");
            envelope = Envelope(ErrorCode.Internal, "the database failed", []);
        }

        // The default writer escapes everything outside ASCII, which the scrambler depends on.
        byte[] reply = JsonSerializer.SerializeToUtf8Bytes(envelope);
        // Errors of a scrambled route are scrambled like its answers. With no route there is
        // nothing to go by, and the error goes out plain.
        bool isScrambled = route is { IsScrambled: true };
        context.Response.ContentType = isScrambled ? "application/octet-stream" : "application/json";
        await context.Response.Body.WriteAsync(isScrambled ? scrambler.Scramble(reply) : reply);
    }

    private static JsonObject Envelope(ErrorCode code, string message, JsonObject data) =>
        new() { ["code"] = (int)code, ["msg"] = message, ["data"] = data };

    private async Task<JsonObject> AnswerAsync(Route? route, HttpRequest request)
    {
        // Comes before the route check, so a caller from elsewhere can't learn which paths exist.
        Doorkeeper.Check(request);
        if (route is null)
        {
            throw new Refusal(ErrorCode.NotFound, "no such call");
        }

        // Waits for one byte more than the limit or for the end of the body, whichever comes
        // first. The extra byte tells a body that is too large from one that just fits.
        ReadResult read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
        // The bytes must be copied before AdvanceTo, which gives the pipe its buffer back.
        byte[] body = read.Buffer.ToArray();
        request.BodyReader.AdvanceTo(read.Buffer.End);
        if (body.Length > MaxBodyBytes)
        {
            throw new Refusal(ErrorCode.TooLarge, "the body is too large");
        }

        // The body is not parsed until a handler asks for Call.Body, so a route that ignores it
        // accepts an empty one.
        var call = new Call(request.Query, route.IsScrambled ? scrambler.Unscramble(body) : body);
        // A Refusal thrown by the handler passes out through the transaction, which undoes what
        // the handler wrote.
        return database.InTransaction(() => route.Answer(call));
    }

    /// <param name="IsScrambled">Holds for the request's body and for the reply alike.</param>
    private sealed record Route(Func<Call, JsonObject> Answer, bool IsScrambled = false);
}
