/*
 * Builds the pentagram popup: a star with a disc, a hero and a hidden buff mark for each element,
 * spaced evenly around its middle. Create stores the marks and heroes in arrays indexed by the
 * element's number, and Start uses that same index to reveal and label the ones that the mission
 * strengthens.
 */
using KOB.Levels;

namespace KOB.Views;

public sealed partial class PentagramInfoPopup
{
    private const float StarSize = 600;

    // From the middle of the star to the middle of each point's disc.
    private const float PointRadius = 246;

    private static readonly Sprite Star = new("missions/pentagram");

    /// <summary>The star with the heroes of the five elements on its points, in the order in which each beats the next.</summary>
    public static PentagramInfoPopup Create()
    {
        var description = Label(Theme.Reading);
        var star = Group("Pentagram", Glow(0.3f), Icon(Star, StarSize - 40).Pinned(Anchor.Center)).Sized(StarSize);
        // Both arrays rely on the elements being numbered from 0 to Count - 1 without gaps; a
        // number beyond that would fail at the assignment below.
        var buffs = new PentagrammBuff[ElementHelper.Count];
        var heroes = new HeroElementDisplay[ElementHelper.Count];
        foreach (var element in Enum.GetValues<Element>())
        {
            var (point, buff, hero) = Point(element);
            star.AddChild(point);
            (buffs[(int)element], heroes[(int)element]) = (buff, hero);
        }

        return Popup(
            new PentagramInfoPopup(description, buffs, heroes),
            "popup_pentagram_title",
            Well(star).Aligned(Align.Center, Align.Center),
            Text("popup_pentagram_intro", Theme.Note),
            Parchment(description),
            Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    // Clockwise from the top, so that each element stands next to the one it beats.
    private static (SceneObject Point, PentagrammBuff Buff, HeroElementDisplay Hero) Point(Element element)
    {
        // Five points stand 72 degrees apart, and subtracting from 90 runs clockwise from the top.
        // Element 0 lands at (0, 246); element 1, at 18 degrees, at about (234, 76).
        var angle = (90 - (72 * (int)element)) * MathF.PI / 180;
        var disc = Node(new Box(Theme.ColorOf(element)) { CornerRadius = 70, Outline = Theme.Ink, OutlineWidth = Theme.OutlineWidth })
            .Sized(140).Pinned(Anchor.Center);
        var hero = HeroElementDisplay.Create(element, iconSize: 96, withName: false, withBuff: false);
        var sign = Icon(Icons.Of(element), Theme.IconSize.Entry).Pinned(Anchor.BottomLeft, -6, -6);
        var label = Label(Theme.Caption with { Size = Theme.TextSize.Small, OutlineWidth = Theme.Outline.Thin });
        var badge = Row(Icon(Icons.Arrow, Theme.IconSize.Mark).Rotated(90), label).Spaced(Theme.Space.Hairline)
            .Padded(new Insets(Theme.Space.Small, 0)).Tall(Theme.LineHeight.Label).Fitted()
            .Pinned(Anchor.Top, 0, 34).With(Plate(Theme.Red, cornerRadius: Theme.Radius.Tag));
        // The ring reaches 12 units past the disc on each side, so its corner radius is 70 + 12 =
        // 82 to stay a circle.
        var ring = Node(new Box(Color.Clear) { CornerRadius = 82, Outline = Theme.Red.Top, OutlineWidth = Theme.Outline.Ring })
            .Stretched(new Insets(-12, -12));
        // Inactive until Start finds a buff for this element, which also fills the empty label.
        var mark = Group("Buff", ring, badge).Stretched().Inactive();
        var point = Group(element.ToString(), Light(Theme.Torchlight, 220), disc, hero.Object.Pinned(Anchor.Center), sign, mark)
            .Sized(140).Pinned(Anchor.Center, PointRadius * MathF.Cos(angle), PointRadius * MathF.Sin(angle));
        return (point, new PentagrammBuff(mark, label), hero);
    }
}
