using SDL;
using Varkhold.Engine;
using static SDL.SDL_Keycode;
using static SDL.SDL_Scancode;

namespace Varkhold.Desktop.Hosting;

/// <summary>The engine's names for the system's keys.</summary>
static class KeyMap
{
    /// <summary>
    /// Digits go by place, since Czech and French keyboards have other characters on that row. The keypad's digits are
    /// the same keys.
    /// </summary>
    public static Key Find(SDL_Scancode place, SDL_Keycode meaning) => place switch
    {
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Digit1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 or SDL_SCANCODE_KP_0 => Key.Digit0,
        _ => Find(meaning),
    };

    /// <summary>A modifier has two keys, and is held until both are up.</summary>
    public static SDL_Keymod ModifiersOf(Key key) => key switch
    {
        Key.Shift => SDL_Keymod.SDL_KMOD_SHIFT,
        Key.Control => SDL_Keymod.SDL_KMOD_CTRL,
        Key.Alt => SDL_Keymod.SDL_KMOD_ALT,
        _ => SDL_Keymod.SDL_KMOD_NONE,
    };

    static Key Find(SDL_Keycode meaning) => meaning switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(meaning - SDLK_A),
        SDLK_ESCAPE => Key.Escape,
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_LALT or SDLK_RALT => Key.Alt,
        SDLK_F12 => Key.F12,
        _ => Key.None,
    };
}
