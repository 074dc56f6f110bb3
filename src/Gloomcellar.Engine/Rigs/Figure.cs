namespace Gloomcellar.Engine;

/// <summary>Names a drawing with limbs: "heroes/squire" is rigs/heroes/squire.svg in the content folder.</summary>
public sealed record Figure(string Address)
{
    /// <summary>The last part of the address.</summary>
    public string Name => Address[(Address.LastIndexOf('/') + 1)..];

    public override string ToString() => Address;
}
