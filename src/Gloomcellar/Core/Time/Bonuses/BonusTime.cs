using KOB.Time;

namespace KOB;

/// <summary>A timed boost that multiplies one value. It goes by the global clock, and so runs down during absences.</summary>
public abstract class BonusTime : Component
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;

    public event Action<BonusTime>? OnTimeExtended;

    public BonusTimeConfig Config { get; private set; } = null!;

    public float Multiplier => Config.Multiplier;

    /// <inheritdoc cref="BonusTimeConfig.Chance"/>
    public float Chance => Config.Chance;

    /// <inheritdoc cref="BonusTimeData.Expires"/>
    public double ExpirationTime => Data.Expires;

    public DateTimeOffset ExpirationDate => gameTime.TimeFormatter.FromUnixTime(ExpirationTime);

    /// <summary>Whole seconds left; never negative.</summary>
    public int RemainingDuration => Math.Max(0, (int)(ExpirationTime - gameTime.GlobalTime));

    /// <summary>In its last second a boost is no longer active, but not yet expired.</summary>
    /// <remarks>This is about the boost, unlike the component's own flag that it hides.</remarks>
    public new bool IsActive => RemainingDuration > 0;

    public bool IsExpired => gameTime.GlobalTime > ExpirationTime;

    /// <summary>The multiplier while the boost is active, else 1.</summary>
    public float CurrentMultiplier => IsActive ? Multiplier : 1;

    private BonusTimeData Data => getData(gameData);

    /// <summary>Extends the boost by one interval.</summary>
    public void Increase() => Increase(Config.Interval);

    /// <summary>Adds seconds to a boost that runs, or starts one from the present.</summary>
    public void Increase(double duration)
    {
        Log.Info("Increase Bonus");
        Data.Expires = (IsExpired ? gameTime.GlobalTime : ExpirationTime) + duration;
        OnTimeExtended?.Invoke(this);
    }

    protected abstract BonusTimeData getData(GameData gameData);

    protected abstract BonusTimeConfig getConfig(GameConfig gameConfig);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        Config = getConfig(this.FindAndAssignIfNull(ref gameConfig));
    }
}
