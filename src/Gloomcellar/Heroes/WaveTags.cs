namespace KOB.Heroes;

/// <summary>Every hero carries the tag of its wave. The tag decides what the wave drops once it is defeated.</summary>
public static class WaveTags
{
    /// <summary>The random waves of ordinary play. All other tags mark scripted waves.</summary>
    public const string GENERATED = "generated";

    public const string TUTORIAL_1 = "tutorial1";
    public const string TUTORIAL_2 = "tutorial2";
    public const string TUTORIAL_3 = "tutorial3";
    public const string RIGGED = "rigged";
}
