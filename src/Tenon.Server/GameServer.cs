using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tenon.Server;

/// <summary>The game server. Its protocol carries no proof of login, so it only ever listens on the loopback address.</summary>
public sealed class GameServer : IDisposable
{
    public const string DatabaseFileName = "server.db";

    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(1);

    private readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private Database? database;
    private WebApplication? app;

    /// <summary>Takes the port at once and starts up in the background; requests that come early wait their turn.</summary>
    /// <param name="port">0 for any free one.</param>
    /// <param name="warn">Hears of trouble, on any thread.</param>
    /// <param name="time">The server's clock; the system's unless a test or a tool sets the date on which the game is played.</param>
    /// <param name="pictureOrigin">The address under which the players' pictures are kept; with none, no picture is.</param>
    public GameServer(
        string databasePath, Scrambler scrambler, int port, Action<string> warn, TimeProvider? time = null, string pictureOrigin = "")
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
        listener.Listen();
        var address = (IPEndPoint)listener.LocalEndPoint!;
        Url = $"http://{address}/";
        var pictures = new PictureOrigin(pictureOrigin);
        Started = Task.Run(() => StartAsync(address, databasePath, scrambler, warn, time ?? TimeProvider.System, pictures));
    }

    /// <summary>The base address, ending in a slash.</summary>
    public string Url { get; }

    /// <summary>Ends when the server answers, or with the reason why it never will.</summary>
    public Task Started { get; }

    public void Dispose()
    {
        Task.Run(StopAsync).GetAwaiter().GetResult();
        listener.Dispose();
        database?.Dispose();
    }

    private async Task StartAsync(
        IPEndPoint address, string databasePath, Scrambler scrambler, Action<string> warn, TimeProvider time, PictureOrigin pictures)
    {
        try
        {
            database = new Database(databasePath, warn);
            WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
            builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
            builder.WebHost
                .UseKestrelCore()
                .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
                .ConfigureKestrel(kestrel =>
                {
                    kestrel.Listen(address);

                    // The router refuses a body over its limit with the protocol's error. The web server's own limit
                    // would answer a larger one with a bare status, or cut the sender off before it read a word; without
                    // it, what is left of the body is read and thrown away, for a few seconds at most.
                    kestrel.Limits.MaxRequestBodySize = null;
                });
            app = builder.Build();
            app.Run(new Router(database, scrambler, warn, time, pictures).HandleAsync);
            await app.StartAsync();
        }
        catch
        {
            // Callers are refused at once instead of waiting out their time limit.
            listener.Dispose();
            throw;
        }
    }

    private async Task StopAsync()
    {
        await Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (Interlocked.Exchange(ref app, null) is { } running)
        {
            using var limit = new CancellationTokenSource(StopLimit);
            await running.StopAsync(limit.Token);
            await running.DisposeAsync();
        }
    }

    /// <summary>Leaves the process's signals alone: whoever made the server decides when it stops.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
