/*
 * Opens a window with an OpenGL context and lets Skia draw into its framebuffer. TryOpen builds
 * everything in order, window, context, then surface, and answers null after cleaning up if a step
 * fails, so that GameWindow can fall back to drawing on the processor. Present then draws each
 * frame, rebuilding the surface when the window's pixel size has changed.
 */
using System.IO;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>Draws with OpenGL, straight into the window's framebuffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "SwiftShader"];
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    /// <summary>
    /// This and the fields below each depend on the one before, and are null until their step in
    /// opening has succeeded.
    /// </summary>
    private SDL_GLContextState* glContext;
    private GRGlInterface? functions;
    private GRContext? context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlPresenter()
    {
    }

    public SDL_Window* Window { get; private set; }

    // OpenGL on the processor costs over twice what drawing the pixels ourselves does, so it is used only if asked for by name.
    private static bool AllowsEmulation => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is not null;

    /// <summary>Where this can be told beforehand, it saves loading an emulator: time, and memory that never comes back.</summary>
    private static bool HasNoGraphicsCard => OperatingSystem.IsLinux() && !GraphicsDevices.Any(Path.Exists);

    /// <summary>Null where OpenGL is missing, too old or only emulated.</summary>
    public static GlPresenter? TryOpen(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (HasNoGraphicsCard && !AllowsEmulation)
        {
            return null;
        }

        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        foreach (SDL_GLAttr channel in new[] { SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE })
        {
            SDL_GL_SetAttribute(channel, 8);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var presenter = new GlPresenter { Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) };
        if (presenter.Window != null && presenter.CreateContext() && presenter.Resize(width, height))
        {
            SDL_GL_SetSwapInterval(1);
            return presenter;
        }

        presenter.Dispose();
        return null;
    }

    public void Present(Runtime runtime)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // TryOpen sized the surface in window units. Where a unit is two pixels wide, the first
        // frame finds it half as wide as needed and rebuilds it here. A failed rebuild skips the
        // frame and is tried again at the next.
        if ((surface is not null && target!.Width == width && target.Height == height) || Resize(width, height))
        {
            runtime.Draw(surface!.Canvas, width, height);
            context!.Flush();
            SDL_GL_SwapWindow(Window);
        }
    }

    public void Dispose()
    {
        // Skia's objects go first, while the OpenGL context that holds their resources still
        // exists, and the window goes last. Any of them may be null after a failed opening.
        surface?.Dispose();
        target?.Dispose();
        context?.AbandonContext(releaseResources: true);
        context?.Dispose();
        functions?.Dispose();
        if (glContext != null)
        {
            SDL_GL_DestroyContext(glContext);
        }

        SDL_DestroyWindow(Window);
    }

    // Under GLX every name gets an address, EGL's included, and calling those would crash.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>
    /// Needs a current context, which SDL_GL_CreateContext leaves behind. The renderer's name only
    /// has to contain an emulator's, and an unknown name counts as real hardware. With emulation
    /// allowed, the answer is false even for an emulator.
    /// </summary>
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        string renderer = getString == null ? "" : Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return Emulators.Any(renderer.Contains) && !AllowsEmulation;
    }

    private bool CreateContext()
    {
        glContext = SDL_GL_CreateContext(Window);
        functions = glContext == null || IsEmulated() ? null : GRGlInterface.Create(FindFunction);
        context = functions is null ? null : GRContext.CreateGl(functions);
        return context is not null;
    }

    /// <summary>
    /// The target wraps framebuffer 0, the window's own, whose rows OpenGL counts from the bottom.
    /// Its stencil bits must match those requested in TryOpen.
    /// </summary>
    private bool Resize(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface is not null;
    }
}
