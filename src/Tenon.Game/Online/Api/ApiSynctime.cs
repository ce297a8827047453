namespace Tenon.Game;

/// <summary>Asks the server for its time.</summary>
public sealed class ApiSynctime(Node host) : BaseAPI(host)
{
    public void Request()
    {
        ForceRequest = true;
        SendRequest(Get("config/tssca"));
    }
}
