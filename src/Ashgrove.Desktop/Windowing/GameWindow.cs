using SDL;
using static SDL.SDL3;

namespace Ashgrove.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, or such a context with no display at all.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Ashgrove Marksman";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool isPointerCaptured;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each unit that the system reports the mouse in; above 1 on dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>How much larger than usual the player wants things drawn on this display.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(window);

    public bool IsHidden => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    public static GameWindow Open(int width, int height)
    {
        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
        var opened = new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(opened.window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    public static GameWindow OpenOffscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        // Nobody reads events here, so SDL must not turn Ctrl+C into one.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Drawing without a display is not available: {SDL_GetError()}");
        return new GameWindow(LeastWidth, LeastHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Hands a link or a file to the program that the player has for it.</summary>
    public static void OpenOnDesktop(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Cannot open {address}: {SDL_GetError()}");
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void CapturePointer(bool captured)
    {
        if (captured != isPointerCaptured)
            SDL_SetWindowRelativeMouseMode(window, isPointerCaptured = captured);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;
}
