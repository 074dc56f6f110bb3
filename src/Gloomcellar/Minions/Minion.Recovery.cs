using KOB.Time;

namespace KOB.Minions;

// After it is placed, and after every defeat, a minion stands at 0 health for a while and then comes back whole.
public sealed partial class Minion
{
    private const double FirstSecondOfTheRun = 1;

    public event Action<Minion>? OnDisabled;

    public event Action<Minion>? OnEnabled;

    /// <summary>Once set, every recovery takes the time of a defeat instead of that of a placement.</summary>
    public bool WasDefeatedOnce { get => Data.WasDefeatedOnce; set => Data.WasDefeatedOnce = value; }

    public double ReviveStartTime => stats.DisabledTime;

    public bool IsReviving => stats.DisabledTime > 0;

    /// <summary>Worked out at every read, so a boost that begins or ends changes the recoveries under way.</summary>
    public double ReviveDuration =>
        (WasDefeatedOnce ? minions.MinionDeathReviveDuration : Config.Stats.DisabledDuration)
        * (1.0 - SetBonus.Regen) / minions.RecoveryTimeMultiplier;

    public double ReviveEndTime => ReviveStartTime + ReviveDuration;
    public double RemainingReviveDuration => ReviveEndTime - time.Time;
    public bool IsRevived => IsReviving && time.Time >= ReviveEndTime;
    public float ReviveProgress => Progress.Of(ReviveDuration, RemainingReviveDuration);

    public void StartRevive()
    {
        if (Data.SkipNextRevive)
        {
            Data.SkipNextRevive = false;
            return;
        }

        stats.HP = 0;
        stats.DisabledTime = time.Time;
        OnDisabled?.Invoke(this);
    }

    public void EndRevive()
    {
        stats.HP = MaxHP;
        stats.DisabledTime = 0;
        OnEnabled?.Invoke(this);
        OnDamaged?.Invoke(this, 0);
    }

    /// <summary>Backdates a running recovery to the start of the run, which ends it unless the run has only just begun.</summary>
    public void Revive()
    {
        if (IsReviving)
        {
            stats.DisabledTime = FirstSecondOfTheRun;
        }
    }
}
