namespace KOB;

/// <summary>
/// One piece of a room's furniture, placed by the <see cref="RoomGenerator"/>. Its object stands at the piece's anchor: the
/// foot of what stands on the floor, the top of what hangs.
/// </summary>
public sealed class RoomElement(RoomElementType elementType, RoomElementLightType lightType, Picture sprite, Vector2 size)
    : Component
{
    public RoomElementType ElementType => elementType;

    public RoomElementLightType LightType => lightType;

    public Picture Sprite => sprite;

    /// <summary>The bounds of the piece's drawing, in world units, which the generator spaces its copies by.</summary>
    public Vector2 Size => size;

    /// <param name="size">The picture's box, in world units.</param>
    /// <param name="offset">From the anchor to the middle of the picture.</param>
    public static RoomElement Create(
        string name, RoomElementType type, Sprite picture, Vector2 size, Vector2 offset,
        RoomElementLightType light = RoomElementLightType.GETS_LIT_BY_ROOM_COLOR, Vector2? bounds = null)
    {
        var sprite = Node(new Picture(picture)).Sized(size.X, size.Y).At(offset.X, offset.Y);
        return Node(new RoomElement(type, light, sprite, bounds ?? size)).Named(name).Holding(sprite);
    }

    public void ApplyRoomColor(Color color) => sprite.Color = lightType == RoomElementLightType.HAS_ROOM_COLOR
        ? color
        : new Color(
            (0.6f * sprite.Color.R) + (0.4f * color.R),
            (0.6f * sprite.Color.G) + (0.4f * color.G),
            (0.6f * sprite.Color.B) + (0.4f * color.B),
            (0.6f * sprite.Color.A) + (0.4f * color.A));

    /// <summary>Turns the piece about its anchor, for variety.</summary>
    public void Flip() => Object.Scale = Object.Scale with { X = -Object.Scale.X };
}
