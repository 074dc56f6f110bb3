using System.Collections;
using Newtonsoft.Json;

namespace KOB.Resources;

/// <summary>An amount per currency: the wallet's content, and every price, gain and reward bundle.</summary>
/// <remarks>
/// Entries enumerate in the order they were first set, which the wallet's events and the popups follow. A missing entry reads 0.
/// Amounts may be negative, and they stop at the ends of the 32-bit range rather than wrap around.
/// </remarks>
[JsonObject(MemberSerialization.OptIn)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1710", Justification = "A record that can be enumerated.")]
public sealed class ResourceData : IEnumerable<KeyValuePair<ResourceType, int>>
{
    private bool isFrozen;

    /// <summary>A record without entries.</summary>
    public ResourceData()
    {
    }

    /// <summary>A record with all five entries, zeros included. Monster souls come before diamonds.</summary>
    public ResourceData(int gold = 0, int tear = 0, int soul = 0, int diamond = 0, int monsterSoul = 0)
    {
        Set(ResourceType.Gold, gold);
        Set(ResourceType.Tear, tear);
        Set(ResourceType.Soul, soul);
        Set(ResourceType.MonsterSoul, monsterSoul);
        Set(ResourceType.Diamond, diamond);
    }

    /// <summary>A record with just these entries; a later one of the same type overwrites the earlier.</summary>
    public ResourceData(params (ResourceType Type, int Amount)[] entries)
    {
        foreach (var (type, amount) in entries)
        {
            Set(type, amount);
        }
    }

    public ResourceData(ResourceData other) => Set(other);

    /// <summary>A new record with all five amounts at 0.</summary>
    public static ResourceData Empty => new(gold: 0);

    public bool IsEmpty => Enum.GetValues<ResourceType>().All(type => Get(type) == 0);

    // Nothing is ever taken out of the map, so it keeps its insertion order.
    [JsonProperty("dct")]
    private Dictionary<ResourceType, int> Amounts { get; init; } = [];

    /// <summary>A copy with every amount scaled in single precision and rounded down.</summary>
    public static ResourceData operator *(ResourceData resources, float factor)
    {
        var product = new ResourceData();
        foreach (var (type, amount) in resources)
        {
            product.Set(type, int.CreateSaturating(MathF.Floor(factor * amount)));
        }

        return product;
    }

    public static ResourceData operator -(ResourceData minuend, ResourceData subtrahend)
    {
        var difference = new ResourceData(minuend);
        difference.Remove(subtrahend);
        return difference;
    }

    public int Get(ResourceType type) => Amounts.GetValueOrDefault(type);

    public bool Has(ResourceType type, int amount) => Get(type) >= amount;

    public bool Has(ResourceData other) => other.All(entry => Has(entry.Key, entry.Value));

    public void Set(ResourceType type, int amount)
    {
        if (isFrozen)
        {
            throw new InvalidOperationException("These resources are a shared constant. Change a copy instead.");
        }

        Amounts[type] = amount;
    }

    public void Add(ResourceType type, int amount) => Set(type, int.CreateSaturating((long)Get(type) + amount));

    /// <summary>Subtracts without asking whether enough is there.</summary>
    public void Remove(ResourceType type, int amount) => Set(type, int.CreateSaturating((long)Get(type) - amount));

    public void Set(ResourceData other) => other.ForEach(Set);

    public void Add(ResourceData other) => other.ForEach(Add);

    public void Remove(ResourceData other) => other.ForEach(Remove);

    /// <summary>Makes every later change an error, for a record that is shared as a constant. Copies of it can change.</summary>
    public ResourceData Freeze()
    {
        isFrozen = true;
        return this;
    }

    public IEnumerator<KeyValuePair<ResourceType, int>> GetEnumerator() => Amounts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() =>
        string.Concat(this.Select(entry => FormattableString.Invariant($"{entry.Key} : {entry.Value}\n")));

    private void ForEach(Action<ResourceType, int> action)
    {
        foreach (var (type, amount) in Amounts)
        {
            action(type, amount);
        }
    }
}
