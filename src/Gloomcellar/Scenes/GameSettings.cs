namespace KOB.Scenes;

/// <summary>What the command line and the settings file give the game. With the defaults it contacts nobody.</summary>
public sealed record GameSettings
{
    /// <summary>Whether the cheats menu is offered.</summary>
    public bool Cheats { get; init; }
}
