using KOB.Minions;

namespace KOB;

/// <summary>The caption over the shadow that says how to place it. It breathes, so that the eye finds it.</summary>
public sealed class PlacementHint : Component
{
    private const float PulseScale = 1.08f;
    private const float PulseSeconds = 0.7f;

    // World units between the footprint's anchor and the caption's middle: above a figure on the floor, below a hanging one.
    private const float OverStanding = 3.3f;
    private const float UnderHanging = 2.4f;

    public static PlacementHint Create()
    {
        var words = Text("edit_place_hint", Theme.Caption);
        var plate = Row(words).Padded(new Insets(26, 6)).Tall(60).Fitted().With(Plate(Theme.Night.Faded(0.85f), cornerRadius: 30));
        return Node(new PlacementHint()).Sorted(WorldOrder.PlacementPreview + 1).Scaled(DungeonLayout.DrawingUnit).Holding(plate);
    }

    /// <param name="anchor">The footprint's leftmost cell on its row.</param>
    public void Place(MinionConfig config, DungeonPosition anchor)
    {
        var hangs = config.Row != 0;
        var place = DungeonLayout.MinionPlace(anchor, config.ModelSize.X, hangs);
        Object.WorldPosition = place + new Vector2(0, hangs ? -UnderHanging : OverStanding);
    }

    protected override void Start()
    {
        var scale = Object.Scale;
        Object.TweenScale(scale * PulseScale, PulseSeconds).Eased(Ease.InOutSine).Swinging();
    }
}
