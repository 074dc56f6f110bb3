using KOB.Effects;
using KOB.Time;

namespace KOB.Heroes;

/// <summary>A hero or a boss: walks the path towards the treasury, and fights the minions on the way.</summary>
/// <remarks>All its times are seconds on the run clock.</remarks>
/// <typeparam name="TSelf">The deriving class, which the events pass.</typeparam>
public abstract partial class Invader<TSelf> : ITargetable
    where TSelf : Invader<TSelf>
{
    private readonly IBattlefield battlefield;
    private readonly IInvaderData data;
    private readonly InvaderStats stats;

    /// <param name="takesCombo">Given the id of a combo effect, tells whether it can arise on this invader.</param>
    protected Invader(
        ITime time, IBattlefield battlefield, IEffects effects, IInvaderData data, InvaderStats stats,
        Predicate<string> takesCombo)
    {
        (Clock, this.battlefield, this.data, this.stats) = (time, battlefield, data, stats);
        Self = (TSelf)this;
        Effects = new EffectList(this, data.EffectDatas, effects) { TakesCombo = takesCombo };
    }

    /// <summary>Raised by the first update that finds it without hit points, not by the blow.</summary>
    public event Action<TSelf>? OnDead;

    /// <summary>It has reached the end of the treasury.</summary>
    public event Action<TSelf>? OnEscaped;

    /// <summary>It has run out of the entrance in a panic.</summary>
    public event Action<TSelf>? OnFled;

    public string ID => data.ID;
    public string ConfigID => data.ConfigID;
    public string? Tag { get => data.Tag; set => data.Tag = value ?? ""; }

    public abstract Element Element { get; }

    /// <summary>False once its controller has removed or unloaded it.</summary>
    public bool IsInDungeon { get; internal set; }

    protected ITime Clock { get; }

    protected TSelf Self { get; }

    public void Update()
    {
        updateEffects();
        if (IsDead)
        {
            OnDead?.Invoke(Self);
        }
        else if (CanMove)
        {
            updateState();
        }
        else
        {
            // One who is on the way out of the entrance takes no treasure, even if its panic has just ended.
            (HasPanic || NextMovePosition.X < 0 ? OnFled : OnEscaped)?.Invoke(Self);
        }
    }

    protected virtual void updateEffects() => Effects.Update();

    /// <summary>One step of its state machine.</summary>
    protected abstract void updateState();
}
