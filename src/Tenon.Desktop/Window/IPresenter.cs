using SDL;

namespace Tenon.Desktop;

/// <summary>One way of getting pictures into a window, which it owns.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Has the runtime's frame drawn at the window's size in pixels, and shows it.</summary>
    void Present(Runtime runtime);
}
