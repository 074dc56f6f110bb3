using KOB;
using KOB.Scenes;

namespace Gloomcellar.Playtest;

public sealed record DriverOptions
{
    /// <summary>None takes a fresh temporary folder, which goes when the driver does.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// How many frames a shot draws in a row, the last of them kept: from the third on, what stands still is copied from its
    /// pictures, as the window copies it.
    /// </summary>
    public int ShotFrames { get; init; } = 1;
    public GameSettings Settings { get; init; } = new();
    public string Language { get; init; } = "en";

    /// <summary>What the virtual clock shows at the first launch.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The player's time zone, which the calendar days of the quests follow.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Makes the save that the first launch finds. It gets a temporary folder, never a real save's.</summary>
    public Func<RandomSource, SaveData>? Save { get; init; }

    /// <summary>
    /// Whether <see cref="Driver.Playing"/> leaves the tutorial where the save has it. Otherwise the save has been through it,
    /// and the game goes straight to play as it did before there was one.
    /// </summary>
    public bool PlaysTutorial { get; init; }

    /// <summary>What fills the scene: the real game, unless something else is to be looked at.</summary>
    public Action<Scene, GameSettings> Build { get; init; } = MainScene.Build;

    /// <summary>The real game with a service beside it that a host would bring, for the game to find by its type.</summary>
    public static Action<Scene, GameSettings> BuildWith(Component service) => (scene, settings) =>
    {
        scene.Add(Nodes.Node(service));
        MainScene.Build(scene, settings);
    };
}
