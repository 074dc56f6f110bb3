using KOB.Time;

namespace KOB.Effects;

/// <summary>One status effect on one target. All its times are seconds on the run clock.</summary>
/// <remarks>Two effects are equal when they are of the same kind.</remarks>
public abstract class Effect
{
    private IAffectable? affectable;

    /// <param name="first">For a combo, the effect that arrived.</param>
    /// <param name="second">For a combo, the effect that was there.</param>
    protected Effect(ITime time, EffectConfig config, EffectData data, Effect? first, Effect? second)
    {
        (Clock, Config, Data, First, Second) = (time, config, data, first, second);
        EvaluateLevel();
    }

    /// <summary>Raised by every update that finds the effect over. Its target then removes it.</summary>
    public event Action<Effect>? OnExpired;

    public EffectConfig Config { get; }
    public EffectData Data { get; }

    public string ConfigID => Config.ID;
    public string Name => Config.Name;
    public int PrefabID => Config.PrefabID;
    public EffectType EffectType => Config.EffectType;
    public bool CanExpireByItself => Config.CanExpireByItself;

    /// <summary>Whether its target has taken it off again. An effect is not used twice.</summary>
    public bool IsRemoved { get; private set; }

    // The configuration's formulas at the current level.
    public double ExpireDuration { get; set; }
    public float HP { get; set; }
    public float DotIntervalDuration { get; set; }
    public float DamageFactor { get; set; }
    public float AttackSpeedFactor { get; set; }
    public float MoveSpeedFactor { get; set; }
    public float EffectExpirationFactor { get; set; }
    public float DropFactor { get; set; }
    public float ArmourFactor { get; set; }

    public double ExpireStart => Data.ApplyTime;

    /// <summary>Asks the target each time, so a curse that comes or goes moves the end of every effect beside it.</summary>
    public double ExpireEnd => First is not null && Second is not null
        ? Math.Min(First.ExpireEnd, Second.ExpireEnd)
        : ExpireStart + ExpireDuration / (affectable is null || IsTapEffect ? 1 : affectable.EffectExpiration);

    public double RemainingExpireDuration => ExpireEnd - Clock.Time;

    public bool IsExpired => RemainingExpireDuration <= 0 || First is { IsRemoved: true } || Second is { IsRemoved: true };

    public bool IsExpiring => !IsExpired;

    public double ExpireProgress => 1 - RemainingExpireDuration / ExpireDuration;

    protected ITime Clock { get; }
    protected Effect? First { get; }
    protected Effect? Second { get; }

    /// <summary>Whether it lasts its own time, whatever the target makes of other effects.</summary>
    protected virtual bool IsTapEffect => false;

    public void Apply(IAffectable target)
    {
        affectable = target;
        onApply(target);
    }

    public void Remove(IAffectable target)
    {
        onRemove(target);
        affectable = null;
        IsRemoved = true;
    }

    public void Upgrade(int level)
    {
        Data.Level = level;
        EvaluateLevel();
    }

    public void Update()
    {
        if (affectable is null)
        {
            return;
        }

        onUpdate(affectable);
        if (Data.ForceExpire || (CanExpireByItself && IsExpired))
        {
            OnExpired?.Invoke(this);
        }
    }

    /// <summary>Starts its duration over.</summary>
    public void ResetExpiration() => Data.ApplyTime = Clock.Time;

    /// <summary>Another of its kind has arrived. No kind takes anything over from it, not even its level.</summary>
    public virtual void RefreshWith(Effect other)
    {
    }

    /// <summary>Lets its time run out. That ends only an effect that can end by itself.</summary>
    public void Expire() => Data.ApplyTime = -ExpireDuration;

    /// <summary>Ends it at its next update.</summary>
    public void ForceExpire() => Data.ForceExpire = true;

    public override bool Equals(object? obj) => obj is Effect other && ConfigID == other.ConfigID;

    public override int GetHashCode() => ConfigID.GetHashCode();

    protected virtual void onApply(IAffectable target)
    {
    }

    protected virtual void onRemove(IAffectable target)
    {
    }

    protected virtual void onUpdate(IAffectable target)
    {
    }

    private void EvaluateLevel()
    {
        var (stats, level) = (Config.Stats, Data.Level);
        ExpireDuration = Config.Duration.Evaluate(level);
        HP = (float)stats.HPDrain.Evaluate(level);
        DotIntervalDuration = (float)stats.DotIntervalDuration.Evaluate(level);
        DamageFactor = (float)stats.DamageFactor.Evaluate(level);
        AttackSpeedFactor = (float)stats.AttackSpeedFactor.Evaluate(level);
        MoveSpeedFactor = (float)stats.MoveSpeedFactor.Evaluate(level);
        EffectExpirationFactor = (float)stats.EffectExpirationFactor.Evaluate(level);
        DropFactor = (float)stats.DropFactor.Evaluate(level);
        ArmourFactor = (float)stats.ArmourFactor.Evaluate(level);
    }
}
