/*
 * Carries one configuration version between JSON and the game, with its id, its number both as
 * text and in parts, and its last change. Only members with a JSON key are read or written.
 */
using Newtonsoft.Json;
using Tamrel.Modules.Translation;

namespace KOB.Tamrel;

/// <summary>One entry of the content service's list of configuration versions.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class TamrelVersionInfo
{
    [JsonProperty("id")] public string ID { get; init; } = "";

    /// <summary>"major.minor.patch".</summary>
    [JsonProperty("version")] public string Version { get; init; } = "";

    /// <summary>Whether the version may be delivered.</summary>
    [JsonProperty("active")] public bool IsActive { get; init; }

    [JsonProperty("last_config_modification")] public TranslationModule.LastMod? LastMod { get; init; }
    [JsonProperty("last_config_modified_hash")] public string? LastModHash { get; init; }
    [JsonProperty("major_version")] public int MajorVersion { get; init; }
    [JsonProperty("minor_version")] public int MinorVersion { get; init; }
    [JsonProperty("patch_version")] public int PatchVersion { get; init; }

    /// <summary>
    /// Formatted without regard to the machine's culture. A null LastMod leaves its line empty
    /// after the colon.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"""
        ID: {ID}
        Version: {Version}
        Active: {IsActive}
        Last modification: {LastMod}
        Major: {MajorVersion}
        Minor: {MinorVersion}
        Patch: {PatchVersion}
        """);
}
