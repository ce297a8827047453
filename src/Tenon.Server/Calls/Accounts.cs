using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Tenon.Server;

/// <summary>Guest accounts, and the social accounts that they can grow into.</summary>
internal sealed class Accounts(Database database, PictureOrigin pictures)
{
    private const int SocialAuth = 1;
    private const int GuestAuth = 3;
    private const int MaxUrlLength = 2048;
    private const int LowestUserId = 100_000_000;

    public JsonObject Login(Call call)
    {
        Fields body = call.Body;
        int authType = body.Int("authType");
        string name = $"{body.Text("firstName")} {body.Text("lastName")}".Trim();
        string profileUrl = pictures.Keep(body.Text("profileUrl", MaxUrlLength));
        (int id, bool isFirstLogin) = authType switch
        {
            GuestAuth => (CreateUser(), true),
            SocialAuth => FindOrAdopt(body),
            _ => throw Refusal.Malformed("authType"),
        };

        database.Execute("UPDATE users SET name = $2, profile_url = $3 WHERE id = $1", id, name, profileUrl);
        return new JsonObject
        {
            ["authType"] = authType,
            ["userId"] = id.ToString(CultureInfo.InvariantCulture),
            ["profileUrl"] = profileUrl,
            ["name"] = name,
            ["isFirstLogin"] = isFirstLogin,
        };
    }

    /// <summary>Passes the id on if there is such a user, and refuses the call if not.</summary>
    public int Known(int id) => FindId("id = $1", id) ?? throw new Refusal(ErrorCode.UnknownUser, "no such user");

    private (int Id, bool IsFirstLogin) FindOrAdopt(Fields body)
    {
        string socialId = body.Text("uniqId") is { Length: > 0 } given ? given : throw Refusal.Malformed("uniqId");
        if (FindId("social_id = $1", socialId) is { } known)
        {
            return (known, false);
        }

        // Only a guest can be adopted: naming someone else's social account must not take it over.
        int? guest = body.Text("userId") == "" ? null : FindId("id = $1 AND social_id IS NULL", body.Id("userId"));
        int id = guest ?? CreateUser();
        database.Execute("UPDATE users SET social_id = $2 WHERE id = $1", id, socialId);
        return (id, true);
    }

    // Ids are drawn, not counted, so that one kept from another server or a lost database does not name a stranger here.
    private int CreateUser()
    {
        int id;
        do
        {
            id = RandomNumberGenerator.GetInt32(LowestUserId, int.MaxValue);
        }
        while (database.Execute("INSERT OR IGNORE INTO users (id, name, profile_url) VALUES ($1, '', '')", id) == 0);

        return id;
    }

    private int? FindId(string condition, object value) =>
        database.Query<int?>($"SELECT id FROM users WHERE {condition}", row => row.GetInt32(0), value).FirstOrDefault();
}
