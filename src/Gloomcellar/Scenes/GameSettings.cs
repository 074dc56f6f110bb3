using KOB.Tamrel;
using Newtonsoft.Json;

namespace KOB.Scenes;

/// <summary>What the command line and the settings file give the game. With the defaults it contacts nobody.</summary>
/// <remarks>The host reads the file by these keys. A text whose key ends in "Url" must be a web address or empty.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed record GameSettings
{
    /// <summary>Whether the cheats menu is offered.</summary>
    [JsonProperty("cheats")] public bool Cheats { get; init; }

    /// <summary>Whether to play on the stored configuration, as the configuration tool left it, and download none.</summary>
    [JsonProperty("useLocalConfig")] public bool UseLocalConfig { get; init; }

    [JsonProperty("services")] public TamrelConfig TamrelConfig { get; init; } = new();

    /// <summary>Batches of NTP servers, tried in turn. With none, the system clock tells the time.</summary>
    [JsonProperty("timeServers")] public IReadOnlyList<IReadOnlyList<string>> TimeServers { get; init; } = [];

    /// <summary>The base address of the player backend.</summary>
    [JsonProperty("backendUrl")] public string BackendUrl { get; init; } = "";

    /// <summary>A tutorial in place of the game's own, for a test that needs steps of its own making. Never in the file.</summary>
    public Template<SceneObject>? Tutorial { get; init; }
}
