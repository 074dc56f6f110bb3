namespace Gloomcellar.Desktop;

/// <summary>A reason why the game cannot start, as one line for the player.</summary>
/// <param name="notice">What a box says to a player who started the game from a desktop and has no terminal to read.</param>
public sealed class StartupException(string message, string? notice = null) : Exception(message)
{
    public string? Notice { get; } = notice;
}
