using System.IO;
using Tenon.Server;

namespace Tenon.Tests;

/// <summary>The real server on a database of its own.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tenon-server-").FullName;
    private readonly TimeProvider? time;
    private readonly string pictureOrigin;
    private GameServer server;

    /// <param name="time">The server's clock, if not the system's.</param>
    /// <param name="pictureOrigin">Where the players' pictures may come from; nowhere when empty.</param>
    public LocalServer(TimeProvider? time = null, string pictureOrigin = "")
    {
        this.time = time;
        this.pictureOrigin = pictureOrigin;
        server = Start(port: 0);
    }

    public string Url => server.Url;

    public string DatabasePath => Path.Combine(folder, GameServer.DatabaseFileName);

    /// <summary>Stops, lets the caller meddle, and starts again at the same address.</summary>
    public void Restart(Action? whileDown = null)
    {
        server.Dispose();
        whileDown?.Invoke();
        server = Start(new Uri(Url).Port);
    }

    /// <summary>Waits until the server has opened its database and taken requests.</summary>
    public void AwaitStart() => server.Started.GetAwaiter().GetResult();

    public void LoseEverything() => Restart(() => Array.ForEach(Directory.GetFiles(folder), File.Delete));

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private GameServer Start(int port) => new(DatabasePath, Scrambler.Default, port, warn: _ => { }, time, pictureOrigin);
}
