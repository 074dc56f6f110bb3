namespace KOB.Views;

/// <summary>Keeps the screen on while the game runs, or leaves it to the machine's own setting.</summary>
public sealed class ScreenTimeout : Component
{
    public enum TimeoutSetting
    {
        Never = -1,
        System = -2,
    }

    public TimeoutSetting Setting { get; init; } = TimeoutSetting.Never;

    protected override void Awake() => Scene.Platform.KeepsScreenAwake = Setting == TimeoutSetting.Never;
}
