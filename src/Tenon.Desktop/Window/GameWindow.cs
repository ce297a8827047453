using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>The game's window: upright, most of the screen's height, and free to resize.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Tenon";
    private const float ShareOfScreenHeight = 0.85f;
    private const int FallbackHeight = 960;
    private const int MinimumHeight = 320;

    private readonly IPresenter presenter;

    public GameWindow()
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        SDL_Rect screen;
        bool isKnown = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen);
        int height = isKnown ? (int)(screen.h * ShareOfScreenHeight) : FallbackHeight;

        // A multiple of 16 has a whole width at 9:16, so that no sliver of margin shows.
        height = Math.Max(MinimumHeight, height / 16 * 16);
        presenter = (IPresenter?)GlPresenter.TryOpen(Title, WidthFor(height), height, Flags)
            ?? new RasterPresenter(Title, WidthFor(height), height, Flags);
        SDL_SetWindowMinimumSize(Handle, WidthFor(MinimumHeight), MinimumHeight);
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>In the units of mouse events, which on a dense screen are larger than pixels.</summary>
    private Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    private SDL_Window* Handle => presenter.Window;

    public void Show(Sprite icon)
    {
        fixed (byte* pixels = icon.ReadPixels())
        {
            (int width, int height) = ((int)icon.Size.X, (int)icon.Size.Y);
            SDL_Surface* picture = SDL_CreateSurfaceFrom(
                width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, width * 4);
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }

        SDL_ShowWindow(Handle);
    }

    /// <summary>Brings a minimised window back.</summary>
    public void Restore() => SDL_RestoreWindow(Handle);

    /// <summary>Takes the window away for good.</summary>
    public void Hide()
    {
        // The window manager drops its frame while SDL may still be asking about it, and Xlib ends the process on any such error.
        if (SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad("libX11.so.6", out nint xlib))
        {
            var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
                NativeLibrary.GetExport(xlib, "XSetErrorHandler");
            setErrorHandler(&IgnoreError);
        }

        SDL_HideWindow(Handle);
    }

    public void Present(Runtime runtime) => presenter.Present(runtime);

    /// <summary>The point of the game's screen under a mouse position.</summary>
    public Vector2 ToScreenPoint(float x, float y) => Screen.FromWindow(new Vector2(x, y), Size.X, Size.Y);

    /// <summary>Switches typing on, with the input method's candidates beside the field; null switches it off.</summary>
    public void TypeInto(TextField? field)
    {
        if (field is null)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        Rect box = field.Node.ScreenRect;
        float scale = Screen.FitScale(Size.X, Size.Y);
        Vector2 corner = (Size / 2) + (new Vector2(box.Min.X, -(box.Min.Y + box.Height)) * scale);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)(box.Width * scale), h = (int)(box.Height * scale) };
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    public void Dispose() => presenter.Dispose();

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private static int WidthFor(int height) => (int)(height * Screen.DesignSize.X / Screen.DesignSize.Y);
}
