namespace KOB;

/// <summary>One level of an achievement: its configuration and its saved progress, paired once and for good.</summary>
public class Achievement(AchievementConfig config, AchievementData data)
{
    public AchievementConfig Config => config;
    public AchievementData Data => data;

    /// <summary>The counter's id, which the three levels share.</summary>
    public string ID => config.ID;

    /// <summary>Read from the configuration once: the level tells the game services its progress on every kill.</summary>
    public string UniqueID { get; } = config.UniqueID;
    public string Title => config.Title;
    public string Description => config.Description;
    public int Sprite => config.Sprite;
    public int Level => config.Level;
    public int Required => config.Required;

    public int Gained => data.Gained;
    public bool IsClaimed => data.IsClaimed;

    /// <summary>From 0 to 1, in single precision: past 2^24 a counter just short of its requirement already reads as 1.</summary>
    /// <remarks>A level that requires nothing is complete from the start.</remarks>
    public float Progress => config.Required <= 0 ? 1 : Math.Clamp((float)data.Gained / (float)config.Required, 0f, 1f);

    public bool IsComplete => Progress == 1f;

    public virtual void Set(int gained) => data.Gained = gained;

    /// <summary>Marks a complete level as claimed. Anything short of complete stays as it is.</summary>
    public virtual void Claim()
    {
        if (Progress == 1f)
        {
            data.IsClaimed = true;
        }
    }

    public override string ToString() => UniqueID;
}
