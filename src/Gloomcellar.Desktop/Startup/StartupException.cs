namespace Gloomcellar.Desktop;

/// <summary>A reason why the game cannot start, as one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
