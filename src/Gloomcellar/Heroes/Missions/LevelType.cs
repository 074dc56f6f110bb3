namespace KOB.Levels;

public enum LevelType
{
    /// <summary>Earns one part of an artifact.</summary>
    STORY_MISSION = 0,

    /// <summary>Activates an artifact.</summary>
    ARTIFACT_MISSION = 1,
}
