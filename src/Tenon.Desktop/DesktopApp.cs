using System.Globalization;
using System.IO;
using System.Net.Sockets;
using System.Threading.Tasks;
using Tenon.Server;

namespace Tenon.Desktop;

/// <summary>Puts the game together with its window, sound, server and native side, and runs it until it is closed.</summary>
internal static class DesktopApp
{
    private static readonly TimeSpan UploadGrace = TimeSpan.FromSeconds(2);

    /// <param name="driver">A tool that plays in the player's place. It gets the runtime and the means to run a frame.</param>
    public static void Run(string dataDir, string? settingsPath, int seed, Action<Runtime, Action>? driver = null)
    {
        Task warmUp = GameApp.WarmUp();
        try
        {
            Play(dataDir, settingsPath, seed, driver);
        }
        finally
        {
            // A process that ends while a worker is inside the font or drawing library crashes on its way out.
            Task.WaitAny(warmUp);
            Sprite.AwaitWorkers();
        }
    }

    private static void Play(string dataDir, string? settingsPath, int seed, Action<Runtime, Action>? driver)
    {
        // Whatever can refuse the launch comes before the first write to the data folder.
        SettingsFile settings = SettingsFile.Load(settingsPath, dataDir);
        string resourceFolder = ResourceFolder.Find() ?? throw new LaunchException("Can't find the game's resources folder.");
        Task<ResourceLibrary> resources = Task.Run(() => new ResourceLibrary(resourceFolder, typeof(GameApp).Assembly));
        using Display display = Display.Connect();
        using DataFolder data = DataFolder.Claim(dataDir);

        using GameServer? server = settings.Game.ServerUrl == "" ? StartServer(data.Path, settings) : null;
        using var window = new GameWindow();
        using SoundDevice? sound = SoundDevice.Open();
        string language = CultureInfo.CurrentUICulture.Name;
        using var runtime = new Runtime(new RuntimeOptions
        {
            Seed = seed,
            DataFolder = data.Path,
            Resources = resources.Result,
            SavedFileNames = GameApp.SavedFileNames,
            WallClock = () => DateTimeOffset.UtcNow,
            Zone = TimeZoneInfo.Local,
            SystemLanguage = language,
            LogSink = Report,
        });

        runtime.Provide(settings.Game with { ServerUrl = server?.Url ?? settings.Game.ServerUrl });
        DesktopNativeSide.Attach(runtime, settings, display);
        runtime.Provide<IFolderPicker>(new FolderPicker(runtime));
        if (sound is not null)
        {
            runtime.Provide<IAudioDevice>(sound);
        }

        runtime.ExpectDrawing(window.PixelSize.Width, window.PixelSize.Height);
        GameApp.Start(runtime);
        window.Show(Sprite.Load("desktop/app_icon"));
        var loop = new MainLoop(runtime, window, sound);
        driver?.Invoke(runtime, loop.RunFrame);
        loop.Run();

        runtime.Quit();
        window.Hide();
        sound?.SetPaused(true);
        Runtime.Local<WebTransfers>().Wait(UploadGrace);
    }

    /// <summary>Without its server the game still plays its levels, so a failure here is only reported.</summary>
    /// <remarks>The players' pictures come from where the game's own come from, the one place that the game asks for them.</remarks>
    private static GameServer? StartServer(string dataFolder, SettingsFile settings)
    {
        try
        {
            var server = new GameServer(
                Path.Combine(dataFolder, GameServer.DatabaseFileName),
                settings.Scrambler,
                port: 0,
                Console.Error.WriteLine,
                pictureOrigin: settings.Game.GraphUrl);
            server.Started.ContinueWith(start => Complain(start.Exception!.GetBaseException()), TaskContinuationOptions.OnlyOnFaulted);
            return server;
        }
        catch (SocketException error)
        {
            Complain(error);
            return null;
        }

        static void Complain(Exception error) => Console.Error.WriteLine($"The local server could not start: {error.Message}");
    }

    private static void Report(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
