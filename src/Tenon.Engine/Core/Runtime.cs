using System.Collections.Concurrent;
using System.Threading;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>One running game: everything that changes lives here, and it moves only when stepped.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;
    private static int slotCount;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> services = [];
    private readonly List<string> errors = [];
    private object?[] locals = new object?[128];
    private readonly Action runCallbacks;
    private Renderer? renderer;
    private bool hasQuit;

    /// <summary>Makes the runtime, and makes it this thread's current one.</summary>
    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        Clock = new RuntimeClock(options);
        RulesChance = new Chance(options.Seed);
        LooksChance = new Chance(~(long)options.Seed);
        Scenes = new SceneTree(this);
        Input = new InputRouter(this);
        Saves = new SaveGroup(options.DataFolder, Clock, [PreferenceStore.FileName, .. options.SavedFileNames]);
        Preferences = new PreferenceStore(options.DataFolder, Clock, Saves);
        runCallbacks = RunCallbacks;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    internal static Runtime? CurrentOrNull => current;

    public RuntimeOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public RuntimeClock Clock { get; }
    public InputRouter Input { get; }
    public PreferenceStore Preferences { get; }

    /// <summary>Every store's file, written as one.</summary>
    public SaveGroup Saves { get; }
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Set when the game asks to end; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The language tag ("ja", "zh-TW") that chooses between fonts for Han characters.</summary>
    public string TextLanguage { get; set; } = "en";

    /// <summary>Raised just before a file is written, so that a tool that watches the saves sees each change before the disk does.</summary>
    public event FileWriting? Writing;

    /// <summary>
    /// Raised after each step of a write or a deletion of a file, a journal's included. It only watches: a tool that
    /// stops the game here sees the disk as a crash at that point of the save would leave it.
    /// </summary>
    public event SaveStepped? SaveStepped;

    /// <summary>
    /// Raised when the game asks a store to write a key or a file, before the store does anything with it. It only
    /// watches: a tool sees from here which lines of the game write.
    /// </summary>
    public event Storing? Storing;

    /// <summary>The first errors logged; tests and bots treat any as a failure.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Text resources that stand in front of the library's for this runtime alone. Null hides one.</summary>
    public Dictionary<string, string?> ResourceOverrides { get; } = [];

    public HashSet<string> MissingResources { get; } = [];

    internal Chance RulesChance { get; }
    internal Chance LooksChance { get; }
    internal SceneTree Scenes { get; }
    internal Scheduler Scheduler { get; } = new();
    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Pixels to a canvas unit in the sprites' rasters; zero while nobody has drawn the game.</summary>
    internal float RasterScale => renderer?.RasterScale ?? 0;

    internal void NoteWriting(string path, ReadOnlySpan<byte> bytes) => Writing?.Invoke(path, bytes);

    internal void NoteStep(string path, SaveStep step) => SaveStepped?.Invoke(path, step);

    /// <summary>Tells the watchers of <see cref="Storing"/>; stores outside the engine call it too.</summary>
    public void NoteStoring(string store, string key) => Storing?.Invoke(store, key);

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use: the home of would-be static state.</summary>
    public static T Local<T>() where T : class, new()
    {
        var runtime = Current;
        int slot = Slot<T>.Index;
        if (slot < runtime.locals.Length && runtime.locals[slot] is T known)
        {
            return known;
        }

        // The constructor may ask for other locals and so grow the array.
        var made = new T();
        if (slot >= runtime.locals.Length)
        {
            Array.Resize(ref runtime.locals, slot * 2);
        }

        runtime.locals[slot] = made;
        return made;
    }

    /// <summary>The service that the host provided, if any.</summary>
    public static T? Find<T>() where T : class => Current.services.GetValueOrDefault(typeof(T)) as T;

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public void MakeCurrent() => current = this;

    /// <summary>Runs the action early in the next step. The only member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        current = this;
        Clock.Advance();

        // A purchase and what it buys may come in different callbacks of one step; the step reaches the disk whole.
        Saves.Gather(runCallbacks);
        Preferences.Step();
        Saves.Step();
    }

    private void RunCallbacks()
    {
        Input.Dispatch();
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }

        Scenes.FinishLoad();
        Scenes.RunFirstFrames();
        Scenes.RunUpdates();
        Scheduler.RunDue(Clock);
        Tweens.Advance(Clock);
        Scenes.RunClips();
        Scenes.RunLayout();
        Scheduler.RunEndOfFrame();
        Scenes.FlushDestroyed();
        Scenes.RunLayout();
    }

    /// <summary>Steps through the given stretch of real time.</summary>
    public void Run(float seconds)
    {
        for (int steps = (int)MathF.Round(seconds * RuntimeClock.StepsPerSecond); steps > 0; steps--)
        {
            Step();
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Notify(component => component.NoticePause(paused));
        if (paused)
        {
            Preferences.Save();
        }
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        if (!focused)
        {
            Input.Cancel();
        }

        Notify(component => component.NoticeFocus(focused));
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>What the game does when the player closes its window. Without it, the game ends.</summary>
    public Action? CloseHandler { get; set; }

    /// <summary>The player closes the window: the game may end at once, or first ask whether to.</summary>
    public void RequestClose() => Log.Guard(CloseHandler ?? RequestQuit);

    /// <summary>Ends the game in good order: a pause, the quit notice, then the preferences.</summary>
    public void Quit()
    {
        if (hasQuit)
        {
            return;
        }

        hasQuit = true;
        SetPaused(true);
        Notify(component => component.NoticeQuit());
        Preferences.Save();
    }

    /// <summary>Announces the size of the first <see cref="Draw"/>, so that pictures can be warmed before it.</summary>
    public void ExpectDrawing(int pixelWidth, int pixelHeight) => Renderer.Expect(pixelWidth, pixelHeight);

    /// <summary>Whether drawing now would give another picture than the last <see cref="Draw"/>.</summary>
    public bool HasChanged() => Renderer.HasChanged();

    /// <summary>Draws the screen as large as fits, on the backdrop.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight) => Renderer.Draw(canvas, pixelWidth, pixelHeight, isStill: false);

    /// <summary>As <see cref="Draw"/>, in parts: <paramref name="nextPart"/> ends the part drawn so far and gives the next canvas.</summary>
    internal void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight, Func<SKCanvas> nextPart) =>
        Renderer.Draw(canvas, pixelWidth, pixelHeight, isStill: false, nextPart);

    /// <summary>The present frame as a PNG file's bytes.</summary>
    public byte[] Screenshot(int pixelWidth = 540, int pixelHeight = 960)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight));
        Renderer.Draw(surface.Canvas, pixelWidth, pixelHeight, isStill: true);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Lets go without saving, as a killed process would. Call <see cref="Quit"/> first for a clean end.</summary>
    public void Dispose()
    {
        current = this;
        foreach (var local in locals)
        {
            (local as IDisposable)?.Dispose();
        }

        current = null;
    }

    internal void Record(LogLevel level, string message)
    {
        const int ErrorsKept = 100;
        if (level == LogLevel.Error && errors.Count < ErrorsKept)
        {
            errors.Add(message);
        }

        Options.LogSink?.Invoke(level, message);
    }

    private Renderer Renderer
    {
        get
        {
            current = this;
            return renderer ??= new Renderer(this);
        }
    }

    /// <summary>Tells every live component, and writes whatever they save in one step, as a step of the game does.</summary>
    private void Notify(Action<Component> notice)
    {
        current = this;
        Saves.Gather(() =>
        {
            foreach (var component in Scenes.Stage.FindAll<Component>())
            {
                if (component.Node.IsActiveInScene)
                {
                    Log.Guard(component, notice);
                }
            }
        });
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
