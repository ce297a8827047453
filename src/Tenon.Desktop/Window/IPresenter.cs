using SDL;
using SkiaSharp;

namespace Tenon.Desktop;

/// <summary>One way of getting pictures into a window, which it owns.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Has a frame drawn on a canvas of the given size in pixels, and shows it.</summary>
    void Present(Action<SKCanvas, int, int> draw);
}
