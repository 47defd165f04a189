using SDL;
using static SDL.SDL3;

namespace Drumfort.Desktop.Host;

/// <summary>The native window. It shows one game at a time and passes the player's input on to it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private readonly WindowRenderer _renderer;
    private Runtime? _game;

    /// <param name="size">An exact size, for tools; players get one that suits their display.</param>
    /// <param name="waitForDisplay">Whether presenting waits for the display's refresh.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow((int Width, int Height)? size = null, bool waitForDisplay = true)
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        var (width, height) = size ?? SizeForDisplay();
        _window = SDL_CreateWindow(
            "Drumfort",
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (_window is null)
            throw new StartupException($"Drumfort can't open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(_window, FirstWidth / 2, FirstHeight / 2);
        SDL_SetWindowAspectRatio(_window, Viewport.NarrowestAspect, Viewport.WidestAspect);
        _renderer = new WindowRenderer(_window, waitForDisplay);
    }

    /// <summary>The player closed the window, or the system asked the program to end.</summary>
    public bool CloseRequested { get; private set; }

    public string RendererName => _renderer.Name;

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private Runtime Game => _game ?? throw new InvalidOperationException("No game is attached to the window.");

    private Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>Makes <paramref name="game"/> the one on show, in place of any before it.</summary>
    public void Attach(Runtime game)
    {
        Detach();
        _game = game;
        game.Textures.Released += WindowRenderer.Release;
        SetIcon(Path.Combine(game.Options.AssetFolder, "art/ui/app_icon.svg"));
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        game.ScreenSize = Viewport.Size;
    }

    /// <summary>One whole frame: input in, a step of the game, and its picture on the screen.</summary>
    public void RunFrame(float seconds)
    {
        PumpEvents();
        Game.Step(seconds);
        if (!IsMinimised)
            Present(Game.Draw());
    }

    public void Present(DrawList list)
    {
        _renderer.Draw(list, Viewport);
        _renderer.Present();
    }

    /// <summary>Presents a draw list and saves the window's own pixels as a PNG.</summary>
    public void SaveScreenshot(DrawList list, string file)
    {
        _renderer.Draw(list, Viewport);
        _renderer.SavePng(file);
        _renderer.Present();
    }

    public void Dispose()
    {
        Detach();
        _renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Drumfort", DesktopDevice.AppVersion, "drumfort");
        // The click that brings the window to the front is also a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (
            !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (
                SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
                && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null
            )
        )
            throw new StartupException("Drumfort needs a display, and none was found.");
        // Everything is drawn back to front, and a depth buffer costs time even when it goes unused.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static (int, int) SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight));
        return ((int)(FirstWidth * scale), (int)(FirstHeight * scale));
    }

    private void SetIcon(string file)
    {
        if (!File.Exists(file))
            return;
        using var premultiplied = VectorSprite.FromFile(file).Rasterise(IconSide, IconSide);
        fixed (SkiaSharp.SKColor* pixels = premultiplied.Pixels)
        {
            var icon = SDL_CreateSurfaceFrom(
                IconSide,
                IconSide,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                (nint)pixels,
                IconSide * sizeof(uint)
            );
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    private void Detach()
    {
        _game?.Textures.Clear();
        _game?.Textures.Released -= WindowRenderer.Release;
        _game = null;
    }
}
