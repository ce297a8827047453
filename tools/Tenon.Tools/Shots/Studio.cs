using System.IO;
using System.Text.Json;
using Tenon.Desktop;
using Tenon.Server;

namespace Tenon.Tools;

/// <summary>Where one shot is staged: the app as the desktop runs it, in one language, for a player with some progress.</summary>
/// <param name="onPose">Hears of each moment that is worth a picture, with the ending of that picture's name.</param>
internal sealed class Studio(string language, Action<TestApp, string> onPose) : IDesktopShell, IDisposable
{
    /// <summary>Far enough for every entry of the home page to be open.</summary>
    public const int UsualLevel = 57;

    private const int Coins = 1280;
    private const int BestScore = 2460;

    private static readonly TimeSpan ServerPatience = TimeSpan.FromMinutes(1);

    private TestApp? app;
    private GameServer? server;

    public TestApp App => app ?? throw new InvalidOperationException("The shot has not started the app.");

    public TestGame Game => new(App);

    /// <summary>The settings file's text, for whatever is started next.</summary>
    public string Settings { get; set; } = "{}";

    /// <summary>Whether whatever is started next has a game server to talk to.</summary>
    public bool IsOnline { get; set; }

    public bool HasPosed { get; private set; }

    public static void Override(string path, MainGameLevelData level) =>
        Runtime.Current.ResourceOverrides[path] = JsonSerializer.Serialize(level, RecordJson.Compact);

    public void Splash()
    {
        app = TestApp.Bare(prepare: _ => Equip(null));
        GameApp.Start(app.Runtime);
        app.Step();
    }

    public void Home(int level = UsualLevel, Action? profile = null)
    {
        app = TestApp.Start(highestLevel: level, profile: () => Equip(profile));
        Run(2);
    }

    public TestGame Level(MainGameLevelData level, int number = UsualLevel, Action? profile = null) =>
        Keep(TestGame.Start(level, number: number, profile: () => Equip(profile)));

    public TestGame Level(int number, LevelNodeType line = LevelNodeType.MainNode) =>
        Keep(TestGame.StartLevel(number, line, profile: () => Equip(null)));

    public TestGame Endless(bool withTutorial = false) => Keep(TestGame.StartEndless(
        withTutorial: withTutorial, profile: () => Equip(() => Prefs.SetInt(UserData.HighestScoreKey, BestScore))));

    /// <summary>Steps the game. Its time stands still while the server is asked, so no picture depends on that speed.</summary>
    public void Run(float seconds = 1)
    {
        for (int step = 0; step < seconds * RuntimeClock.StepsPerSecond; step++)
        {
            Runtime.Local<WebTransfers>().Wait(ServerPatience);
            App.Step();
        }
    }

    public void Click(string name, float seconds = 1)
    {
        App.Click(name);
        Run(seconds);
    }

    /// <summary>Asks for a picture. A shot that never does gets one of its last moment.</summary>
    public void Pose(string ending = "")
    {
        HasPosed = true;
        onPose(App, ending);
    }

    public void Dispose()
    {
        server?.Dispose();
        app?.Dispose();
    }

    bool IDesktopShell.CopyText(string text) => true;

    bool IDesktopShell.OpenAddress(string address) => true;

    private TestGame Keep(TestGame game)
    {
        app = game.App;
        Run(1.5f);
        return game;
    }

    private void Equip(Action? profile)
    {
        var runtime = Runtime.Current;
        var settings = SettingsFile.Parse(Settings);
        if (IsOnline)
        {
            string database = Path.Combine(runtime.DataFolder, GameServer.DatabaseFileName);
            server = new GameServer(database, settings.Scrambler, port: 0, Console.Error.WriteLine);

            // The server's seasons follow the real calendar.
            runtime.Clock.Sleep(DateTimeOffset.UtcNow - runtime.Clock.UtcNow);
        }

        runtime.Provide(settings.Game with { ServerUrl = server?.Url ?? "" });
        DesktopNativeSide.Attach(runtime, settings, this);
        Prefs.SetString(LanguageManager.OptionKey, language);
        Prefs.SetInt(GameDefine.COINS, Coins);
        Prefs.SetInt(PuzzleGameEventsDialog.PrefKey_IsFirstShow, 0);
        Prefs.SetInt(HeroPerformer.GuideKey, 1);
        profile?.Invoke();
    }
}
