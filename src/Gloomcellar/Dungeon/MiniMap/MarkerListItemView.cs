using KOB.Views;

namespace KOB;

/// <summary>One room's mark on the minimap. It grows and shrinks smoothly with the count that it stands for.</summary>
public sealed class MarkerListItemView(Box image) : MonoListItem<MiniMapMarker>
{
    public const float DotSize = 26;

    public Box Image => image;

    public static MarkerListItemView Create()
    {
        var dot = Node(new Box(Color.White) { CornerRadius = DotSize / 2, Outline = Theme.Ink, OutlineWidth = Theme.Outline.Thin }).Sized(DotSize);
        var view = new MarkerListItemView(dot);
        Group("Marker", dot).Growing().Scaled(0).With(view);
        return view;
    }

    protected override void onBind(MonoList<MiniMapMarker> parent, MiniMapMarker item) => image.Fill = item.color;

    protected override void onUpdate(MiniMapMarker item) =>
        Object.Scale = Vector2.Lerp(Object.Scale, Vector2.One * item.Scale, 0.5f);
}
