/*
 * Measures the column as wide as its widest child and as high as all the heights and gaps
 * together, then arranges it in two passes, as growing children can only share what the fixed
 * heights and gaps leave.
 */
namespace Gloomcellar.Engine;

/// <summary>Stacks children from the top down. Growing children share the height that the others leave.</summary>
public sealed class ColumnLayout() : LayoutGroup(Align.Stretch, Align.Start)
{
    private readonly List<Vector2> sizes = [];

    private protected override Vector2 MeasureMembers(List<SceneObject> members, float maxWidth)
    {
        var total = new Vector2(0, Gaps(members.Count));
        foreach (var member in members)
        {
            var size = member.Measure(maxWidth);
            total = new Vector2(MathF.Max(total.X, size.X), total.Y + size.Y);
        }

        return total;
    }

    private protected override void ArrangeMembers(List<SceneObject> members, Vector2 room)
    {
        var spare = room.Y - Gaps(members.Count);
        var shares = 0f;
        sizes.Clear();
        foreach (var member in members)
        {
            sizes.Add(member.Measure(room.X));
            shares += member.Grow;
            spare -= member.Grow > 0 ? 0 : sizes[^1].Y;
        }

        // Vertical alignment only matters without growing children, as they use up the spare
        // height.
        var top = shares > 0 ? 0 : Offset(Vertical, spare);
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            var width = member.PreferredWidth ?? (Horizontal == Align.Stretch ? room.X : MathF.Min(sizes[i].X, room.X));
            // In a room 100 high with spacing 10, a fixed child of 20 and growers of 1 and 3 get
            // 20, 15 and 45. In an overfull column growers get 0.
            var height = member.Grow > 0 ? MathF.Max(0, spare) * member.Grow / shares : sizes[i].Y;
            Place(member, Offset(Horizontal, room.X - width), top, new Vector2(width, height));
            top += height + Spacing;
        }
    }
}
