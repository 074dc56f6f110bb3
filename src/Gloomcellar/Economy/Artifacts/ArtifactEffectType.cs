namespace KOB.Artifacts;

/// <summary>What an artifact does while it is the active one.</summary>
public enum ArtifactEffectType
{
    /// <summary>The mission goes on when the last treasure is taken.</summary>
    TREASUE_INSURANCE = 0,

    /// <summary>May hurt any hero who enters.</summary>
    ENTRANCE_STORM = 1,

    /// <summary>May hurt heroes of one element as they enter.</summary>
    ENTRANCE_FOG = 2,

    /// <summary>Sends ball lightnings down the path.</summary>
    BALL_LIGHTNING = 3,

    /// <summary>Every killed hero drops extra gold.</summary>
    GOLD_BONUS = 4,

    /// <summary>Does nothing itself; activating it opens New Game+.</summary>
    RESET = 5,

    /// <summary>Raises the minions' damage factors.</summary>
    ELEMENT_MODIFIER = 6,
}
