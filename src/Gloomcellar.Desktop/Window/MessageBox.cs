using SDL;
using static SDL.SDL3;

namespace Gloomcellar.Desktop;

/// <summary>The window library's own box for a message that must be seen, with or without a window. It waits for the player's OK.</summary>
/// <remarks>It draws the box itself, straight on the display: no dialog program of the system is asked for.</remarks>
internal static unsafe class MessageBox
{
    /// <returns>False where there is nothing to show it on, as in a terminal with no desktop: there it never waits.</returns>
    public static bool ShowError(string message) =>
        HasDisplay && SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, message, null);

    // Windows and macOS always have their desktop. Elsewhere a box needs a display server that the environment names, and
    // without one, the line on the standard error is all there is.
    private static bool HasDisplay =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
