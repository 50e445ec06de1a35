using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Osvira.Desktop;

/// <summary>The SDL window with its OpenGL context. It stays hidden until it has a picture to present.</summary>
public sealed unsafe class Window : IDisposable
{
    // The default window: this share of the display's height, and a little wider than high.
    private const float DisplayShare = 0.88f;
    private const float DefaultAspect = 1.18f;
    private const int LeastWidth = 480;
    private const int LeastHeight = 640;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly Dictionary<SDL_SystemCursor, nint> cursors = [];

    /// <param name="size">Null to suit the display.</param>
    /// <param name="sizeChosen">Told the size before the window is opened, which takes a while.</param>
    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public Window(PixelSize? size, SDL_WindowFlags flags, Action<PixelSize>? sizeChosen = null)
    {
        // Fingers and the mouse are kept apart, and the click that raises the window counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? SizeForDisplay();
        sizeChosen?.Invoke(new(width, height));
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SDL_CreateWindow(Product.Name, width, height, flags);
        Require(handle is not null, "A window with OpenGL 3.3 cannot be opened");
        context = SDL_GL_CreateContext(handle);
        Require(context is not null, "OpenGL 3.3 is not available");

        SDL_SetWindowMinimumSize(handle, Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to a unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Where the mouse is in the window, in its own units; null if it is elsewhere.</summary>
    public Vector2? Mouse
    {
        get
        {
            if (SDL_GetMouseFocus() != handle)
                return null;
            float x, y;
            SDL_GetMouseState(&x, &y);
            return new(x, y);
        }
    }

    /// <summary>
    /// Mesa's software driver reads the window's size when the context is bound, and otherwise only in the middle of
    /// a draw, after it has placed that draw for the old height: the first picture after a resize came out shifted. Bound
    /// afresh, it knows the new size before anything is drawn.
    /// </summary>
    public void Resized()
    {
        SDL_GL_MakeCurrent(handle, null);
        Require(SDL_GL_MakeCurrent(handle, context), "The OpenGL context cannot follow the window's new size");
    }

    public void SetIcon(SKImage icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void ShowCursorFor(PointerTarget target)
    {
        var shape = target switch
        {
            PointerTarget.Button => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            PointerTarget.TextField => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
        if (!cursors.TryGetValue(shape, out nint cursor))
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(shape);
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    /// <summary>With no screen keyboard to put away, it stays on, so nothing typed during a slow frame is lost.</summary>
    public void AcceptText(bool wanted)
    {
        bool accept = wanted || !SDL_HasScreenKeyboardSupport();
        if (accept != SDL_TextInputActive(handle))
            _ = accept ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    public void Present()
    {
        SDL_ShowWindow(handle);
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>Everything made in the OpenGL context goes with it.</summary>
    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static PixelSize SizeForDisplay()
    {
        SDL_Rect display = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display);
        int height = Math.Max(LeastHeight, (int)(display.h * DisplayShare));
        return new(Math.Max(LeastWidth, Math.Min(display.w, (int)(height * DefaultAspect))), height);
    }

    private static void Require(bool succeeded, string problem)
    {
        if (!succeeded)
            throw new PlatformException($"{problem} ({SDL_GetError()}).");
    }
}
