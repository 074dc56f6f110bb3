namespace KOB.Effects;

/// <summary>The layers that looks of effects may be put on, by name, and where they lie among the figures.</summary>
public static class EffectLayers
{
    public const string Default = "Default";

    /// <summary>Over every figure and hit zone mark, under the bars.</summary>
    public const string Effect = "Effect";

    public const string UI = "UI";

    public static int Order(string layerName) => layerName switch
    {
        Effect => WorldOrder.Particles + 50,
        UI => WorldOrder.PlacementPreview + 100,
        _ => WorldOrder.Particles,
    };
}
