using KOB.Minions;

namespace KOB;

/// <summary>The caption over the shadow that says how to place it. It breathes, so that the eye finds it.</summary>
public sealed class PlacementHint : Component
{
    private const float PulseScale = 1.08f;
    private const float PulseSeconds = 0.7f;

    // World units from the top of a room to its floor and to its ceiling.
    private const float FloorDepth = DungeonLayout.HEIGHT - CeilingHeight;
    private const float CeilingHeight = 0.4f;

    public static PlacementHint Create()
    {
        var words = Text("edit_place_hint", Theme.Caption);
        // It only tells: a click on it reaches the slots whose foot it covers.
        var plate = Row(words).Padded(new Insets(26, 6)).Tall(Theme.LineHeight.Heading).Fitted()
            .With(Plate(Theme.Night.Faded(0.85f), cornerRadius: Theme.Radius.Frame), new CanvasGroup { BlocksPointer = false });
        return Node(new PlacementHint()).Sorted(WorldOrder.PlacementPreview + 1).Scaled(DungeonLayout.DrawingUnit).Holding(plate);
    }

    /// <summary>In the rock beside the row of the shadow: under a figure on the floor, over a hanging one.</summary>
    /// <remarks>Inside the room it would cover the figures of the other row.</remarks>
    /// <param name="anchor">The footprint's leftmost cell on its row.</param>
    public void Place(MinionConfig config, DungeonPosition anchor)
    {
        var hangs = config.Row != 0;
        var x = DungeonLayout.MinionPlace(anchor, config.ModelSize.X, hangs).X;
        var roomTop = -(DungeonLayout.HEIGHT + DungeonLayout.SPACING) * anchor.Converted.RoomPosition.X;
        var y = hangs ? roomTop + CeilingHeight + DungeonLayout.SPACING / 2 : roomTop - FloorDepth - DungeonLayout.SPACING / 2;
        Object.WorldPosition = new Vector2(x, y);
    }

    protected override void Start()
    {
        var scale = Object.Scale;
        Object.TweenScale(scale * PulseScale, PulseSeconds).Eased(Ease.InOutSine).Swinging();
    }
}
