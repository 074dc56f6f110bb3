/*
 * Checks which editing key a key press stands for, on a Mac and elsewhere, where null means that
 * the press is no such key.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Gloomcellar.Desktop.Tests;

public sealed class KeyMapTests
{
    /// <summary>
    /// Num Lock must not spoil a shortcut. Left Ctrl with right Alt is how AltGr can arrive, which
    /// types characters, so it must not paste.
    /// </summary>
    [Theory]
    [InlineData(SDLK_V, SDL_KMOD_LCTRL | SDL_KMOD_NUM, Key.Paste, null)]
    [InlineData(SDLK_V, SDL_KMOD_RGUI, null, Key.Paste)]
    [InlineData(SDLK_V, SDL_KMOD_LCTRL | SDL_KMOD_RALT, null, null)]
    [InlineData(SDLK_A, SDL_KMOD_NONE, null, null)]
    [InlineData(SDLK_DELETE, SDL_KMOD_LSHIFT, Key.Cut, Key.Delete)]
    [InlineData(SDLK_LEFT, SDL_KMOD_LGUI, Key.Left, Key.Home)]
    public void ShortcutsFollowThePlatform(SDL_Keycode code, SDL_Keymod held, Key? elsewhere, Key? onMac)
    {
        Assert.Equal(elsewhere, new KeyMap(isMac: false).Find(code, held, isRepeat: false));
        Assert.Equal(onMac, new KeyMap(isMac: true).Find(code, held, isRepeat: false));
    }

    [Theory]
    [InlineData(SDLK_BACKSPACE, Key.Backspace, true)]
    [InlineData(SDLK_ESCAPE, Key.Escape, false)]
    [InlineData(SDLK_KP_ENTER, Key.Enter, false)]
    public void OnlyEditingKeysRepeat(SDL_Keycode code, Key key, bool repeats)
    {
        var keys = new KeyMap(isMac: false);

        Assert.Equal(key, keys.Find(code, SDL_KMOD_NONE, isRepeat: false));
        // A held Backspace goes on deleting, while a held Escape or Enter acts only once.
        Assert.Equal(repeats ? key : null, keys.Find(code, SDL_KMOD_NONE, isRepeat: true));
    }
}
