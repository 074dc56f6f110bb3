/*
 * Settles the widths of a row before its heights, since a child's height can depend on its width.
 * Measuring and arranging both start with ShareWidth, which leaves one width for each member in a
 * shared list, and the loops after it read that list by index. Arranging then measures children at
 * their settled width where no fixed or stretched height applies.
 */
namespace Gloomcellar.Engine;

/// <summary>
/// Lines children up from the left. Growing children share the width that the others leave; when there is too little,
/// those with no fixed width give way alike.
/// </summary>
public sealed class RowLayout() : LayoutGroup(Align.Center, Align.Center)
{
    private readonly List<float> widths = [];

    private protected override Vector2 MeasureMembers(List<SceneObject> members, float maxWidth)
    {
        ShareWidth(members, maxWidth);
        var total = new Vector2(Gaps(members.Count), 0);
        for (var i = 0; i < members.Count; i++)
        {
            var size = members[i].Measure(widths[i]);
            // When the width on offer is infinite, so is a grower's share, and the minimum falls
            // back to its natural width.
            total = new Vector2(total.X + MathF.Min(size.X, widths[i]), MathF.Max(total.Y, size.Y));
        }

        return total;
    }

    private protected override void ArrangeMembers(List<SceneObject> members, Vector2 room)
    {
        var left = Offset(Horizontal, room.X - ShareWidth(members, room.X));
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            var height = member.PreferredHeight
                ?? (Vertical == Align.Stretch ? room.Y : MathF.Min(member.Measure(widths[i]).Y, room.Y));
            Place(member, left, Offset(Vertical, room.Y - height), new Vector2(widths[i], height));
            left += widths[i] + Spacing;
        }
    }

    /// <summary>Fills <see cref="widths"/> and returns the width of the whole row.</summary>
    private float ShareWidth(List<SceneObject> members, float available)
    {
        float rigid = Gaps(members.Count), flexible = 0, shares = 0;
        widths.Clear();
        foreach (var member in members)
        {
            widths.Add(member.Grow > 0 ? 0 : member.Measure().X);
            shares += member.Grow;
            rigid += member.PreferredWidth is null ? 0 : widths[^1];
            flexible += member.PreferredWidth is null ? widths[^1] : 0;
        }

        var spare = MathF.Max(0, available - rigid - flexible);
        // With 100 available, 40 rigid (gaps included) and 120 flexible, the squeeze is 60 / 120,
        // so children of 80 and 40 shrink to 40 and 20.
        var squeeze = spare > 0 ? 1 : Blend.Clamp01((available - rigid) / flexible);
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Grow > 0)
            {
                widths[i] = spare * members[i].Grow / shares;
            }
            else if (members[i].PreferredWidth is null)
            {
                widths[i] *= squeeze;
            }
        }

        // Growers take up the spare width, so the row then fills the space and alignment has
        // nothing to shift.
        return rigid + flexible * squeeze + (shares > 0 ? spare : 0);
    }
}
