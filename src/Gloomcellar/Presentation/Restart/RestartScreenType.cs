namespace KOB;

/// <summary>What the mission that just ended earned, which picks the pages of the restart screen.</summary>
public enum RestartScreenType
{
    DEFEATED = 0,
    FOUND_ARTIFACT_PART = 1,
    COMPLETED_ARTIFACT = 2,
    ACTIVATED_ARTIFACT = 3,
    COLLECTED_ALL_ARTIFACTS = 4,
}
