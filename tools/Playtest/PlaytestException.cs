namespace Gloomcellar.Playtest;

/// <summary>The playtest could not do what it was asked, or the game misbehaved. The message says all there is to say.</summary>
public sealed class PlaytestException(string message) : Exception(message);
