using System.IO;
using Tenon.Desktop;
using Tenon.Server;

namespace Tenon.Tools;

/// <summary>The app as the desktop puts it together, with its native side and its own server, but with no window.</summary>
public sealed class Installation : IDesktopShell, IDisposable
{
    private static readonly TimeSpan ServerPatience = TimeSpan.FromMinutes(2);

    private readonly SettingsFile settings;
    private readonly ServerCalendar? calendar;
    private readonly List<string> warnings = [];
    private GameServer? server;

    /// <summary>The time that passed before the app that is running now started: earlier runs, and the spells between them.</summary>
    private TimeSpan pastRuns;

    /// <summary>Makes an empty data folder. The app has not started yet.</summary>
    /// <param name="start">The date on the computer and on the server when the app first starts; by default the tests' own.</param>
    public Installation(int seed, string settingsJson = "{}", DateTimeOffset? start = null)
    {
        settings = SettingsFile.Parse(settingsJson);
        calendar = start is { } date ? new ServerCalendar(date, () => pastRuns + ThisRun) : null;
        App = TestApp.Bare(seed, Equip, options => options with { StartTime = start ?? options.StartTime, LogSink = Collect });

        // Game time stands still while a request is under way, so that a seed plays the same on a busy machine.
        App.Stepped += () => Runtime.Local<WebTransfers>().Wait(ServerPatience);
    }

    public TestApp App { get; }

    /// <summary>From the next start on, no server answers.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Whether a server answers the app that is running now.</summary>
    public bool HasServer => server != null;

    /// <summary>How long the app that is running now has been going, minimised spells included.</summary>
    private TimeSpan ThisRun => TimeSpan.FromSeconds(App.Runtime?.Clock.RealTime ?? 0);

    /// <summary>Trouble that the game handled and logged, such as a missing file: each message once, in the order that it came.</summary>
    public IReadOnlyList<string> Warnings => warnings;

    /// <summary>Ends the app and its server, as a closed window or a kill would. <see cref="Reopen"/> brings both back.</summary>
    public void Stop(bool killed)
    {
        if (!killed)
        {
            App.Runtime.Quit();
            Runtime.Local<WebTransfers>().Wait(ServerPatience);
        }

        StopServer();
    }

    /// <summary>Starts the app again after a spell away, which the server's clock counts too.</summary>
    public void Reopen(TimeSpan away)
    {
        pastRuns += ThisRun + away;
        App.Reopen(away);
    }

    public void Dispose()
    {
        StopServer();
        App.Dispose();
    }

    bool IDesktopShell.CopyText(string text) => true;

    bool IDesktopShell.OpenAddress(string address) => true;

    private void Equip(Runtime runtime)
    {
        string database = Path.Combine(runtime.DataFolder, GameServer.DatabaseFileName);
        server ??= IsOffline ? null : new GameServer(database, settings.Scrambler, port: 0, warn: _ => { }, calendar);
        runtime.Provide(settings.Game with { ServerUrl = server?.Url ?? "" });
        DesktopNativeSide.Attach(runtime, settings, this);
    }

    // The errors are the runtime's to keep, and a test app throws on them.
    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Warning && !warnings.Contains(message))
        {
            warnings.Add(message);
        }
    }

    private void StopServer()
    {
        server?.Dispose();
        server = null;
    }
}
