/*
 * Gives the scene its way to the desktop, mostly through SDL. Clipboard, typing and screen saver
 * are asked of SDL at each read, while the language is found once, at construction. A change that
 * SDL refuses is logged as a warning, and the game plays on.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

internal sealed unsafe class DesktopPlatform(string dataFolder, GameWindow window, QuitRequest quit, Log log) : IPlatform
{
    public string DataFolder => dataFolder;
    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TimeProvider Clock => TimeProvider.System;
    public string Language { get; } = PreferredLanguage();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => WarnUnless(SDL_SetClipboardText(value), "The clipboard could not be set.");
    }

    public bool IsTyping
    {
        get => SDL_TextInputActive(window.Handle);
        set => WarnUnless(value ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle), "Text input failed.");
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => WarnUnless(value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver(), "The screen saver could not be switched.");
    }

    public void OpenInBrowser(Uri address) => WarnUnless(SDL_OpenURL(address.AbsoluteUri), "The browser could not be opened.");

    /// <summary>
    /// Only makes the request: the caller runs on, and the loops stop at their next check.
    /// </summary>
    public void Quit() => quit.Make();

    private static string PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // The first usable entry wins: "pt" with "BR" gives "pt-BR", and "de" alone gives "de".
        // Without a list the comparison with null is false, and the loop is skipped.
        for (var i = 0; i < locales?.Count; i++)
        {
            // A system that is set to no language reports "C" or "POSIX".
            if (Marshal.PtrToStringUTF8((nint)locales[i].language) is { Length: 2 or 3 } language)
            {
                var country = Marshal.PtrToStringUTF8((nint)locales[i].country);
                return string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
            }
        }

        return "en";
    }

    /// <summary>
    /// Call it straight after the SDL call, on the same thread, since SDL_GetError tells that
    /// thread's latest error.
    /// </summary>
    private void WarnUnless(bool succeeded, string message)
    {
        if (!succeeded)
        {
            log.Warning($"{message} {SDL_GetError()}");
        }
    }
}
