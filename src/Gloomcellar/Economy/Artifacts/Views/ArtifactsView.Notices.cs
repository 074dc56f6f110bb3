using Tamrel.Languages;

namespace KOB.Artifacts;

// The artifact screens' three notices are fixed German sentences. A German system reads them as they stand; every other
// language gets the English text of the same sense, which is keyed like any other.
public sealed partial class ArtifactsView
{
    public static readonly (string German, string Key) CollectPartsFirst =
        ("Ihr müsst zuerst alle Teile dieses Artefakts sammeln, um es aktivieren zu können.", "artifacts_notice_collect_parts");

    public static readonly (string German, string Key) WinMissionFirst =
        ("Schließt zuerst die Mission für dieses Artefakt ab, um es zu aktivieren.", "artifacts_notice_win_mission");

    public static readonly (string German, string Key) NothingToKeep =
        ("Vorsicht! Ihr habt noch keine Artefakte aktiviert, die Ihr für euren Neuanfang mitnehmen könnt!", "reset_notice_no_artifacts");

    /// <summary>The notice as it stands on a German system, and in English everywhere else.</summary>
    public static string FixedNotice(Component asker, Localizer localizer, (string German, string Key) notice) =>
        asker.Scene.Platform.DeviceLanguage == DeviceLanguage.German ? notice.German : localizer.Localize(notice.Key);
}
