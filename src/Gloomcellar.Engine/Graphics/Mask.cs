namespace Gloomcellar.Engine;

/// <summary>Confines the drawing and the clicks of an object's children to the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }

    /// <summary>The next mask further up the tree.</summary>
    internal Mask? Outer => Object.Parent?.FindAbove<Mask>();
}
