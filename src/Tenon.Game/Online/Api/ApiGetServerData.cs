/*
 * Asks for the data stored under one user id; BaseAPI descrambles the reply.
 */
namespace Tenon.Game;

/// <summary>Downloads the cloud copy.</summary>
public sealed class ApiGetServerData(Node host) : BaseAPI(host)
{
    public void Request(string uniqId) => SendForScrambledReply(Get("con/udd").Param("userid", uniqId));
}
