using System.Collections;

namespace KOB.Effects;

/// <summary>The effects on one target, in the order they came. Keeps their records in the target's saved list.</summary>
public sealed class EffectList(IAffectable target, List<EffectData> saved, IEffects effects) : IReadOnlyList<Effect>
{
    private readonly List<Effect> list = [];
    private Action<Effect>? removeFromTarget;
    private bool hasRemoved;

    public int Count => list.Count;

    /// <summary>Given the id of a combo, tells whether the target takes it. Without this it takes none.</summary>
    public Predicate<string>? TakesCombo { get; init; }

    public Effect this[int index] => list[index];

    /// <summary>The first running effect of a kind, or none.</summary>
    public Effect? Find(string configID)
    {
        foreach (var effect in list)
        {
            if (effect.ConfigID == configID && !effect.IsRemoved)
            {
                return effect;
            }
        }

        return null;
    }

    public bool Has(string configID) => Find(configID) is not null;

    /// <summary>Attaches the saved effects, with the time that they had left, and makes their combos again.</summary>
    public void Restore()
    {
        foreach (var data in saved)
        {
            list.Add(effects.Model(data));
        }

        // Combos are appended on the way, and are attached already.
        for (int i = 0, restored = list.Count; i < restored; i++)
        {
            Attach(list[i]);
            AddCombos(list[i]);
        }
    }

    /// <returns>False when one of its kind was there already; that one starts over, and keeps its level.</returns>
    public bool Add(Effect effect)
    {
        if (Find(effect.ConfigID) is { } present)
        {
            present.RefreshWith(effect);
            present.ResetExpiration();
            return false;
        }

        Start(effect);
        AddCombos(effect);
        saved.Add(effect.Data);
        return true;
    }

    /// <summary>Undoes the effect at once. It leaves the list at the end of the next update.</summary>
    /// <returns>False when it had been removed before.</returns>
    public bool Remove(Effect effect)
    {
        if (effect.IsRemoved)
        {
            return false;
        }

        effect.OnExpired -= removeFromTarget;
        effect.Remove(target);
        Unsave(effect.Data);
        hasRemoved = true;
        return true;
    }

    public void Update()
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Update();
        }

        if (hasRemoved)
        {
            list.RemoveAll(static effect => effect.IsRemoved);
            hasRemoved = false;
        }
    }

    public IEnumerator<Effect> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Attach(Effect effect)
    {
        effect.OnExpired += removeFromTarget ??= target.RemoveEffect;
        effect.Apply(target);
    }

    // By reference, so that a record which is gone before the next save never needs an id.
    private void Unsave(EffectData data)
    {
        for (var i = 0; i < saved.Count; i++)
        {
            if (ReferenceEquals(saved[i], data))
            {
                saved.RemoveAt(i);
                return;
            }
        }
    }

    private void Start(Effect effect)
    {
        Attach(effect);
        effect.ResetExpiration();
        list.Add(effect);
    }

    // A combo is not saved and has no view, and it is added even beside another of its kind.
    private void AddCombos(Effect arrived)
    {
        if (TakesCombo is null)
        {
            return;
        }

        foreach (var (presentID, comboID) in arrived.Config.AdditionalProcs)
        {
            if (TakesCombo(comboID) && Find(presentID) is { } present)
            {
                Start(effects.Model(effects.Config(comboID), arrived, present));
            }
        }
    }
}
