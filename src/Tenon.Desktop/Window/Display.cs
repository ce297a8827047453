using SDL;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>The connection to the desktop: its screen, clipboard and browser.</summary>
internal sealed class Display : IDesktopShell, IDisposable
{
    private Display()
    {
    }

    public static Display Connect()
    {
        SDL_SetAppMetadata("Tenon", new GameSettings().VersionName, new GameSettings().ApplicationId);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Closing the window is the player's to confirm; a quit event is left to the system and to signals, which end the game.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would go on to a driver that shows nothing and report success.
            bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");

            // With this extension on, a quick click that the window manager has looked at first arrives twice.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new Display()
            : throw new LaunchException($"There is no display to open Tenon's window on ({SDL_GetError()}).");
    }

    public bool CopyText(string text) => SDL_SetClipboardText(text);

    public bool OpenAddress(string address) => SDL_OpenURL(address);

    public void Dispose() => SDL_Quit();
}
