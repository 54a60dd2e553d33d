using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Fernhollow.Desktop.Host;

/// <summary>The game cannot start. The message is one line that tells the player what to do.</summary>
public sealed class StartException(string message) : Exception(message);

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestWidth = 320, SmallestHeight = 240;

    private const string Title = "Fernhollow";
    private const int Samples = 4;

    private SDL_Window* window;
    private SDL_GLContextState* context;

    /// <summary>Makes the window, hidden until <see cref="Show"/>.</summary>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool fullscreen = false)
    {
        ConnectToDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

        // Only a context can tell whether there is a real GPU, and multisampling is too slow without one.
        var gpu = Open(width, height, flags, samples: 0);
        if (gpu is { IsSoftware: false })
        {
            gpu = Open(width, height, flags, Samples) ?? Open(width, height, flags, samples: 0);
        }

        Gpu = gpu ?? throw new StartException("The game needs OpenGL 3.3, which this display does not offer. Update the graphics driver.");
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
    }

    public Gpu Gpu { get; }

    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Surface(0, Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to each of the units in which the pointer's position is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Frames a second that the display shows; 0 when it does not say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null ? mode->refresh_rate : 0;

    /// <summary>Makes sure that there is a display, before a window is made. A window connects by itself.</summary>
    /// <exception cref="StartException">There is none.</exception>
    public static void ConnectToDisplay()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartException("There is no display to open a window on. Start the game from a desktop session.");
        }
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Makes <see cref="Present"/> wait for the display, if the driver can.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Close();
        SDL_Quit();
    }

    private Gpu? Open(int width, int height, SDL_WindowFlags flags, int samples)
    {
        Close();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        window = SDL_CreateWindow(Title, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        return context is null ? null : new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    private void Close()
    {
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        if (window is not null)
        {
            SDL_DestroyWindow(window);
        }

        context = null;
        window = null;
    }
}
