/*
 * Drains SDL's event queue and turns it into window state or InputEvents for the attached game.
 * RunFrame calls PumpEvents ahead of each step, so the step sees the latest input. Handle deals
 * with closing, focus and a device reset itself and leaves the rest to Translate, whose null means
 * the event is dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Drumfort.Desktop.Host;

// SDL's events in the engine's terms. SDL reports a touch as the mouse, so it needs no case of its own.
public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Screen points start from 0 at the picture's bottom left, so this is just off it.
    /// </summary>
    private static readonly Vector2 Outside = new(-1);

    /// <summary>Hands the game everything that has happened to the window since the last call.</summary>
    public void PumpEvents()
    {
        Game.MakeCurrent();
        FollowGameWishes();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Set after the events, so a resize among them reaches the game before its step.
        Game.ScreenSize = Viewport.Size;
    }

    private void FollowGameWishes()
    {
        // Text input is only on while typing, or an input method would swallow the game's keys.
        if (Keyboard.IsTyping != SDL_TextInputActive(_window))
            _ = Keyboard.IsTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        // The flags are opposites, so equal means out of step: awake is wanted with the saver on,
        // or neither.
        if (Game.KeepScreenAwake == SDL_ScreenSaverEnabled())
            _ = Game.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Game.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                Game.Textures.Clear();
                break;
            default:
                if (Translate(happened) is { } input)
                    Game.Send(input);
                break;
        }
    }

    /// <summary>
    /// A pointer leaving with no button held goes Outside, but a drag keeps its last position. Both
    /// wheel axes become one number: a step right, x = 1, gives -1, as a step down does.
    /// </summary>
    private InputEvent? Translate(SDL_Event happened) =>
        happened.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(
                ToScreen(happened.motion.x, happened.motion.y)
            ),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new InputEvent.PointerDown(ToScreen(happened.button.x, happened.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
                new InputEvent.PointerUp(ToScreen(happened.button.x, happened.button.y)),
            SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0 && !Pointer.IsDown =>
                new InputEvent.PointerMoved(Outside),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(happened.wheel.y - happened.wheel.x),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Text(happened.text.GetText() ?? ""),
            SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(happened.key) => new InputEvent.Text(
                SDL_GetClipboardText() ?? ""
            ),
            SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(happened.key) is { } key => new InputEvent.KeyDown(
                key,
                happened.key.repeat
            ),
            SDL_EventType.SDL_EVENT_KEY_UP when ToKey(happened.key) is { } key => new InputEvent.KeyUp(key),
            _ => null,
        };

    /// <summary>
    /// Events use window units, the viewport pixels. At density 2 and 1440 pixels high without
    /// bars, (100, 50) becomes pixel (200, 100), then screen point (200, 1340).
    /// </summary>
    private Vector2 ToScreen(float x, float y) =>
        Viewport.ToScreenPoint(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    private static bool IsPaste(SDL_KeyboardEvent press) => press.key == SDL_Keycode.SDLK_V && IsShortcut(press);

    private static bool IsShortcut(SDL_KeyboardEvent press) =>
        (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Key's letters must run in SDL's order: C is Key.A + 2. With Ctrl or GUI held a letter gives
    /// null, so a shortcut isn't also taken for a letter.
    /// </summary>
    private static Key? ToKey(SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z when !IsShortcut(press) => Key.A
                + (int)(press.key - SDL_Keycode.SDLK_A),
            _ => null,
        };
}
