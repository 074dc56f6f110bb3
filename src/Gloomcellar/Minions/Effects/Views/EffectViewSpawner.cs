namespace KOB.Effects;

/// <summary>Makes the looks of a target's effects under the anchor of its view, and sets them up.</summary>
/// <param name="view">The target's view, through which the configuration and the clock are found.</param>
public sealed class EffectViewSpawner(Component view, SceneObject anchor)
{
    /// <summary>Seconds of engine time that a boss lets pass between two looks of blows.</summary>
    public const float TapPause = 0.5f;

    private GameConfig? gameConfig;
    private double lastPaused = double.NegativeInfinity;

    /// <summary>Seconds of engine time within which a further look is not shown; 0 shows every one.</summary>
    public float Pause { get; init; }

    /// <summary>Whether the pause holds only for the blows of clicks, which come many a second.</summary>
    public bool PausesOnlyTaps { get; init; }

    /// <summary>The layer that the looks under the pause are put on.</summary>
    public string? Layer { get; init; }

    /// <returns>None when the pause held it back.</returns>
    public MonoEffect? Show(Effect effect)
    {
        if (Pause > 0 && (!PausesOnlyTaps || effect.ConfigID == EffectIDs.SPELL_TAP))
        {
            var now = view.Scene.Time.Now;
            if (now - lastPaused <= Pause)
            {
                return null;
            }

            lastPaused = now;
            return Make(effect, Layer);
        }

        return Make(effect, layer: null);
    }

    /// <summary>For a new view: what was restored with its model was never announced. Combos have no look.</summary>
    public void ShowAll(IReadOnlyList<Effect> effects)
    {
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i] is { IsRemoved: false, EffectType: not EffectType.GENERAL } effect)
            {
                Show(effect);
            }
        }
    }

    private MonoEffect Make(Effect effect, string? layer)
    {
        var look = anchor.Instantiate(view.FindAndAssignIfNull(ref gameConfig).Prefab(effect));
        if (layer is not null)
        {
            look.SetRenderLayer(layer);
        }

        look.Setup(effect);
        return look;
    }
}
