using System.IO;
using System.Threading;
using Tenon.Engine;
using Tenon.Game;

namespace Tenon.Tools;

/// <summary>The real app with no window, on a data folder of its own, driven as a player would drive it.</summary>
public sealed class TestApp : IDisposable
{
    private static readonly Lazy<ResourceLibrary> SharedLibrary =
        new(() => new ResourceLibrary(ResourceFolder.Find()!, typeof(GameApp).Assembly));

    private readonly Action<Runtime>? prepare;
    private RuntimeOptions options;
    private Action? runFrame;
    private int errorsExcused;

    private TestApp(RuntimeOptions options, Action<Runtime>? prepare) => (this.options, this.prepare) = (options, prepare);

    public event Action? Stepping;

    /// <summary>Raised after every step, whoever asked for it.</summary>
    public event Action? Stepped;

    public static ResourceLibrary Library => SharedLibrary.Value;

    public Runtime Runtime { get; private set; } = null!;
    public string DataFolder => options.DataFolder;

    /// <summary>A runtime with an empty scene, for whatever needs less than the whole app.</summary>
    /// <param name="prepare">Runs on every new runtime, also after a restart: the place to provide services and override resources.</param>
    public static TestApp Bare(int seed = 1, Action<Runtime>? prepare = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        string folder = Directory.CreateTempSubdirectory("tenon-").FullName;
        var options = new RuntimeOptions
        {
            DataFolder = folder,
            Resources = Library,
            SavedFileNames = GameApp.SavedFileNames,
            Seed = seed,
            SyncWrites = false,
        };
        var app = new TestApp(configure?.Invoke(options) ?? options, prepare);
        app.Reopen();
        return app;
    }

    /// <summary>Starts the app and steps through the splash.</summary>
    /// <param name="highestLevel">Above 1 the app opens on the map; at 1 it is a new player's, in the first level.</param>
    /// <param name="profile">Runs once, before the first start: the place to store what the player already has.</param>
    public static TestApp Start(
        int seed = 1, int highestLevel = 1, Action? profile = null, Action<Runtime>? prepare = null,
        Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var app = Bare(seed, prepare, configure);
        if (highestLevel > 1)
        {
            Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, highestLevel);
            Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, highestLevel);
        }
        profile?.Invoke();
        app.Boot();
        return app;
    }

    /// <summary>Drives a game that a window owns, a frame for each step. It is not for restarting or disposing of.</summary>
    public static TestApp InWindow(Runtime runtime, Action runFrame) =>
        new(runtime.Options, null) { Runtime = runtime, runFrame = runFrame };

    public void Boot()
    {
        GameApp.Start(Runtime);
        RunUntil(() => Scenes.ActiveName == LoadSceneUtil.gameSceneName, what: "the main scene");
        Run(0.6f);
    }

    /// <summary>Quits, or is killed, and starts again on the same folder with the calendar running on.</summary>
    public void Restart(bool killed = false, TimeSpan away = default)
    {
        if (!killed)
        {
            Runtime.Quit();
        }

        Reopen(away);
        Boot();
    }

    /// <summary>Swaps the runtime for a new, empty one on the same folder, saving nothing.</summary>
    public void Reopen(TimeSpan away = default)
    {
        if (Runtime != null)
        {
            ThrowIfErrors();
            options = options with { StartTime = Runtime.Clock.UtcNow + away };
            Runtime.Dispose();
        }
        (Runtime, errorsExcused) = (new Runtime(options), 0);
        prepare?.Invoke(Runtime);
    }

    /// <summary>Steps the game, and throws as soon as it has logged an error.</summary>
    public void Step(int steps = 1)
    {
        for (; steps > 0; steps--)
        {
            Stepping?.Invoke();
            if (runFrame == null)
            {
                Runtime.Step();
            }
            else
            {
                runFrame();
            }

            ThrowIfErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * RuntimeClock.StepsPerSecond));

    public void RunUntil(Func<bool> condition, float seconds = 20, string what = "the condition")
    {
        Runtime.MakeCurrent();
        for (float left = seconds * RuntimeClock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Waited {seconds} s of game time for {what}.");
            }

            Step();
        }
    }

    /// <summary>Like <see cref="RunUntil"/>, but slowly enough for a real server to answer.</summary>
    public void Await(Func<bool> condition, float seconds = 60, string what = "the server") => RunUntil(
        () =>
        {
            Thread.Sleep(3);
            return condition();
        },
        seconds,
        what);

    /// <summary>Waits for a dialog to be on top and to have finished appearing.</summary>
    public T WaitFor<T>(float seconds = 20) where T : Dialog
    {
        RunUntil(() => Dialog.Top is T, seconds, typeof(T).Name);
        var dialog = (T)Dialog.Top!;
        Run(0.6f);
        return dialog;
    }

    public void Click(Vector2 screenPoint)
    {
        Runtime.Input.Press(screenPoint);
        Runtime.Input.Release(screenPoint);
        Step(2);
    }

    /// <summary>Clicks the middle of a node. Whatever covers it gets the click instead, as it would from a player.</summary>
    public void Click(SceneObject target) => Click((target as Node ?? ((Component)target).Node).ScreenRect.Center);

    /// <summary>Clicks the node of that name that the pointer can reach, and throws if there is none.</summary>
    public void Click(string name) =>
        Click(Reachable(name) ?? throw new InvalidOperationException($"Nothing named {name} can be clicked."));

    public Node? Reachable(string name)
    {
        Runtime.MakeCurrent();
        return Scenes.Roots.Where(root => root.IsActive).SelectMany(root => root.Branch())
            .FirstOrDefault(node => node.Name == name && CanReach(node));
    }

    public bool CanReach(Node node) => Runtime.Input.HitTest(node.ScreenRect.Center) is { } hit && hit.IsUnder(node);

    public void Drag(Vector2 from, Vector2 to, int steps = 6, bool release = true)
    {
        Runtime.Input.Press(from);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Runtime.Input.Move(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        if (!release)
        {
            return;
        }

        Runtime.Input.Release(to);
        Step();
    }

    public void PressKey(Key key)
    {
        Runtime.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }

    /// <summary>The words of every active label.</summary>
    public List<string> Texts()
    {
        Runtime.MakeCurrent();
        return Scenes.FindAll<Label>().ConvertAll(label => label.Text);
    }

    public void Screenshot(string pngPath, int width = 540)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, Runtime.Screenshot(width, width * 16 / 9));
        ThrowIfErrors();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void ThrowIfErrors()
    {
        if (Runtime.Errors.Count > errorsExcused)
        {
            throw new InvalidOperationException($"The game logged an error: {Runtime.Errors[errorsExcused++]}");
        }
    }
}
