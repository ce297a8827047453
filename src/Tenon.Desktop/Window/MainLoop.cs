using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>Steps the game sixty times a second, draws only what has changed, and sleeps while the window is minimised.</summary>
internal sealed unsafe class MainLoop(Runtime runtime, GameWindow window, SoundDevice? sound)
{
    /// <summary>
    /// The game catches up with shorter delays. A longer one, such as a new scene's first drawing, is let go whole, or it would
    /// swallow the fade that follows it.
    /// </summary>
    private static readonly TimeSpan Stall = TimeSpan.FromMilliseconds(150);

    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(RuntimeClock.StepSeconds);

    /// <summary>A step may come this much early, so that the jitter of a 60 Hz screen doesn't give frames of none and two.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(2);

    private readonly InputTranslator input = new(runtime, window);
    private readonly Stopwatch clock = new();
    private TimeSpan nextStepAt;
    private bool mustDraw = true;

    /// <summary>Returns when the window is closed, the game asks to quit or the process is told to end.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        while (!runtime.QuitRequested)
        {
            RunFrame();
        }
    }

    /// <summary>Returns when the game has taken one step or more, or is to end.</summary>
    public void RunFrame()
    {
        clock.Start();
        do
        {
            WaitForEvents();
        }
        while (!runtime.QuitRequested && (runtime.IsPaused || !StepWhileDue()));

        input.FollowFocusedField();
        sound?.Feed();
        if (mustDraw || runtime.HasChanged())
        {
            mustDraw = false;
            window.Present(runtime);
        }
    }

    private static void CloseOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void WaitForEvents()
    {
        const int UntilAnEvent = -1;
        int milliseconds = runtime.IsPaused ? UntilAnEvent : Math.Max(0, (int)(nextStepAt - clock.Elapsed).TotalMilliseconds);
        SDL_Event e;
        for (bool hasEvent = SDL_WaitEventTimeout(&e, milliseconds); hasEvent; hasEvent = SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    private bool StepWhileDue()
    {
        TimeSpan now = clock.Elapsed;
        if (now - nextStepAt > Stall)
        {
            LetPass(now - nextStepAt);
        }

        bool isDue = nextStepAt - Slack <= now;
        for (; nextStepAt - Slack <= now; nextStepAt += StepTime)
        {
            runtime.Step();
        }

        return isDue;
    }

    /// <summary>Real time that gets no steps still counts for the game's real-time clock.</summary>
    private void LetPass(TimeSpan time)
    {
        runtime.Clock.Sleep(time);
        nextStepAt += time;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.RequestClose();
                if (!runtime.QuitRequested && runtime.IsPaused)
                {
                    // Closed from the task bar while minimised, the game would put its question where nobody sees it.
                    window.Restore();
                }

                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                mustDraw = true;
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        if (runtime.IsPaused && clock.Elapsed > nextStepAt)
        {
            LetPass(clock.Elapsed - nextStepAt);
        }

        runtime.SetPaused(paused);
        sound?.SetPaused(paused);
        mustDraw = true;
    }
}
