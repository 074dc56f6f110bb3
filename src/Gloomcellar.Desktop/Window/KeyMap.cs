using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Gloomcellar.Desktop;

/// <summary>What a keystroke means to the game, by the habits of the platform.</summary>
internal sealed class KeyMap(bool isMac)
{
    private readonly SDL_Keymod commandKey = isMac ? SDL_KMOD_GUI : SDL_KMOD_CTRL;

    public Key? Find(SDL_Keycode code, SDL_Keymod held, bool isRepeat)
    {
        // AltGr arrives as Ctrl with Alt on Windows, and types letters.
        var command = (held & commandKey) != 0 && (held & SDL_KMOD_ALT) == 0;
        var shift = (held & SDL_KMOD_SHIFT) != 0;
        return code switch
        {
            // Held a moment too long, these would close or confirm one view after another.
            SDLK_ESCAPE when !isRepeat => Key.Escape,
            SDLK_RETURN or SDLK_KP_ENTER when !isRepeat => Key.Enter,

            SDLK_A when command => Key.SelectAll,
            SDLK_C when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            SDLK_INSERT when command => Key.Copy,
            SDLK_INSERT when shift => Key.Paste,
            SDLK_DELETE when shift && !isMac => Key.Cut,
            SDLK_LEFT when command && isMac => Key.Home,
            SDLK_RIGHT when command && isMac => Key.End,

            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            _ => null,
        };
    }
}
