using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window, for a computer without OpenGL.</summary>
internal sealed unsafe class RasterPresenter : IPresenter
{
    private RasterFrame? frame;

    public RasterPresenter(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X11 takes plain pixels; SDL would otherwise pass them through the OpenGL that was just turned down.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Window = SDL_CreateWindow(title, width, height, flags);
        if (Window == null)
        {
            throw new LaunchException($"Can't open a window: {SDL_GetError()}");
        }
    }

    public SDL_Window* Window { get; }

    public void Present(Runtime runtime)
    {
        SDL_Surface* target = SDL_GetWindowSurface(Window);
        if (target == null)
        {
            return;
        }

        if (frame is null || frame.Width != target->w || frame.Height != target->h)
        {
            frame?.Dispose();
            frame = new RasterFrame(target->w, target->h, Environment.ProcessorCount);
        }

        frame.Draw(runtime);
        SDL_ConvertPixels(
            frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.Bitmap.GetPixels(), frame.Bitmap.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        frame?.Dispose();
        SDL_DestroyWindow(Window);
    }
}
