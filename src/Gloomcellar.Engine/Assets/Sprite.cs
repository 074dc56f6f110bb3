namespace Gloomcellar.Engine;

/// <summary>Names a picture: "icons/gold" is art/icons/gold.svg in the content folder.</summary>
public sealed record Sprite(string Address)
{
    /// <summary>The last part of the address.</summary>
    public string Name => Address[(Address.LastIndexOf('/') + 1)..];

    public override string ToString() => Address;
}
