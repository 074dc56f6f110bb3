using SDL;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>The system's own box for a message that must be seen, with or without a window. It waits for the player's OK.</summary>
internal static unsafe class MessageBox
{
    /// <returns>False where there is nothing to show it on.</returns>
    public static bool ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, message, null);
}
