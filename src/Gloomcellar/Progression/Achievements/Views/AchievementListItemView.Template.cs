/*
 * Builds one row of the achievements screen in code: the picture at the left, and beside it the
 * name with its stars, the description, and a foot that changes with the level's state. Create
 * first makes the labels, pictures and sub-views, gathers those that change later in Parts, and
 * only then makes the view over them and wires the claim button to it. The row leaves here without
 * an achievement; binding it in the other half of the class fills in the texts, picture and stars
 * and picks the visible parts of the foot.
 */
using KOB.Views;

namespace KOB.Achievements;

public sealed partial class AchievementListItemView
{
    public const float Height = 300;
    private const float PictureSize = 212;
    private const float StarSize = 50;

    public static AchievementListItemView Create()
    {
        // Starts without a picture: fillStatic sets one at binding, if the list's OnSprite gives
        // one. At 168 within 212 the icon keeps a margin of 22 on each side.
        var icon = Icon(null, 168).Pinned(Anchor.Center);
        var picture = Group("Picture", Node(Plate(Theme.Well)).Stretched(), Glow(0.45f), icon).Sized(PictureSize);

        var name = Label(Theme.Heading with { Size = Theme.TextSize.Large, Horizontal = Align.Start }).Named("Achievement name");
        var stars = Row().Spaced(Theme.Space.Hairline).Named("Stars");
        var starImages = new List<Picture>();
        // The order counts, since fillStatic lights stars from index 0. With level 3 on show and
        // unclaimed, 3 - 1 = 2 light up, "Star 1" and "Star 2".
        for (var i = 0; i < 3; i++)
        {
            starImages.Add(stars.Object.AddChild(Icon(Minions.MinionCardFullStars.UnlitStar, StarSize).Named($"Star {i + 1}")));
        }

        var description = Label(Theme.Body with
        {
            Size = Theme.TextSize.Small,
            MinSize = Theme.SmallestText,
            Color = Theme.Lilac,
            Horizontal = Align.Start,
            Vertical = Align.Start,
        }).Named("Achievement description");

        // The four parts share the foot of the row, and which show follows the level's state.
        var progressText = Label(Theme.Caption);
        var slider = Bar(Theme.Amber, progressText);
        // The 236 at the right is left to the reward, which shows together with either the bar or
        // the claim button. Those two never need the space at once, so claimView takes the same
        // inset.
        var sliderView = SubView("Progress", slider.Stretched(new Insets(0, Theme.Space.Medium))).Stretched(new Insets(0, 0, Right: 236, 0));

        var claim = ButtonOf(Theme.Green, Text("achievements_claim", Theme.ButtonCaption)).Named("Claim achievement")
            .Sounding(ButtonAudioType.Ok);
        var claimView = SubView("Claim", claim.Stretched()).Stretched(new Insets(0, 0, Right: 236, 0)).Fading();

        var rewardText = Label(Theme.Caption with { Size = Theme.TextSize.Medium }).Named("Achievement reward");
        var rewardsView = SubView(
                "Rewards",
                Node(Plate(Theme.Night, cornerRadius: Theme.Radius.Counter)).Stretched(new Insets(0, Theme.Space.Snug)),
                rewardText.Stretched(new Insets(Theme.Space.Compact, Theme.Space.Snug)))
            .Anchored(Anchor.BottomRight, Anchor.TopRight).Pivoted(Anchor.Right).Wide(Theme.ColumnWidth.Timer);

        var done = Row(Text("achievements_done", Theme.Caption with { Color = Theme.Gold, Horizontal = Align.End }).Growing(),
                Icon(Icons.Check, Theme.IconSize.Row))
            .Spaced(Theme.Space.Compact).Aligned(Align.End, Align.Center);
        // Spans the whole foot, because a claimed level hides the bar, the button and the reward.
        var checkView = SubView("Check mark", done.Stretched()).Stretched().Fading();

        var foot = Group("Foot", sliderView, claimView, rewardsView, checkView).Tall(Theme.ButtonHeight);
        var text = Column(
                Row(name.Growing(), stars.Wide(3 * StarSize + 4)).Tall(Theme.LineHeight.Heading),
                description.Growing(),
                foot)
            .Spaced(Theme.Space.Tiny).Growing();

        var plate = Plate(Theme.Panel);
        // Passed by position: four labels and four views stand among the arguments, so two of the
        // same type swapped would still compile and show the wrong part.
        var parts = new Parts(
            name, description, rewardText, progressText, slider, icon, starImages,
            sliderView, claimView, checkView, rewardsView, plate);
        var view = new AchievementListItemView(parts);
        // Has to wait for the view, which itself needs the finished parts.
        claim.Doing(view.Claim);
        return Row(picture, text).Spaced(Theme.Space.Regular).Padded(new Insets(Theme.Space.Medium, Theme.Space.Medium))
            .Aligned(Align.Start, Align.Center)
            .Tall(Height).With(plate, view).Named("Achievement").Object.Require<AchievementListItemView>();
    }

    // Hidden until the row's first update decides.
    private static View SubView(string name, params ReadOnlySpan<INode> content)
    {
        var view = Group(name, content).With(new View()).Require<View>();
        view.Canvas.Enabled = false;
        return view;
    }

    public sealed record Parts(
        Label NameText,
        Label DescriptionText,
        Label RewardText,
        Label ProgressText,
        Bar ProgressSlider,
        Picture Icon,
        IReadOnlyList<Picture> Stars,
        View ProgressSliderView,
        View ClaimButton,
        View CheckMark,
        View Rewards,
        Box Plate);
}
