/*
 * Builds the popup's tree of widgets and connects its buttons to the popup's methods. Create first
 * makes the pieces that change later and gathers them in a Parts object, hands that to a new
 * popup, and then arranges the same pieces into the body. The fill methods reach the widgets
 * through Parts, so a piece has to be in both Parts and the layout to be filled and seen. Four
 * layout containers are stored in Parts last, because they exist only once the body has been put
 * together.
 */
namespace KOB.Levels;

public sealed partial class VictoryConditionsPopup
{
    private static readonly Sprite TitleIcon = new("prestige/title");
    private static readonly Sprite LostBanner = new("missions/lost-banner");
    private static readonly Sprite PentagramIcon = new("missions/pentagram");
    /// <summary>
    /// The ad and premium buttons carry the same resume text, so the icon is what tells the player
    /// how each one is paid for.
    /// </summary>
    private static readonly Sprite AdIcon = new("hud/ad-bonus");
    private static readonly Sprite PremiumIcon = new("hud/premium");

    /// <summary>
    /// From the top: the mission's number, the title that its wins are earning, the lost banner, the goals on parchment, what
    /// the heroes and minions of the mission are like, and the buttons. A lost mission keeps its ways of going on beside OK.
    /// </summary>
    public static VictoryConditionsPopup Create()
    {
        // These two labels are made ahead because each is used twice: inside its button, and in
        // Parts so that the caption can be changed without searching the button.
        var goldText = Label(Theme.ButtonCaption with { Size = Theme.TextSize.Label, Wraps = true });
        var okText = Label(Theme.ButtonCaption);
        var parts = new Parts
        {
            Title = Label(Theme.Title),
            TitleComponent = Label(Theme.Heading with { Color = Theme.Gold }),
            ProgressBar = Bar(Theme.Amber).Tall(Theme.LineHeight.Small),
            NextTitle = Label(Theme.Heading with { Size = Theme.TextSize.Large, Horizontal = Align.Start }),
            NextTitleDescription = Text("popup_mission_title_next", Theme.Note with { Horizontal = Align.Start }),
            MissionLostContainer = Node(new Picture(LostBanner)).Sized(828, 112).Named("Mission lost")
                .Holding(Text("popup_mission_lost", Theme.Title).Stretched(new Insets(Left: 120, Top: 10, Right: 120, Bottom: 26)))
                .Object,
            ConditionsParent = Column().Spaced(Theme.Space.Snug).Object,
            HeroParent = Row().Spaced(Theme.Space.Medium).Aligned(Align.Center, Align.Start).Tall(128).Object,
            HeroDistributionParent = Group("Distribution").Tall(Theme.LineHeight.Badge),
            HeroDistributionEntries = [.. Enum.GetValues<Element>().Select(Segment)],
            HeroBuffParent = Row().Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).Fitted().Object,
            PentagramButton = RoundButton(PentagramIcon, Theme.Purple, size: 100).Named("Pentagram"),
            MinionParent = Row().Spaced(Theme.Space.Close).Aligned(Align.Start, Align.Center).Fitted().Object,
            MaxMinionCount = Label(Theme.Body with { Size = Theme.TextSize.Compact, Horizontal = Align.Start }),
            GameOverText = Label(Theme.Body with { Size = Theme.TextSize.Label }),
            AbortButton = Button("popup_mission_abort", Theme.Red).Named("Abort"),
            ResumeWithGoldButtonText = goldText,
            OkButtonText = okText,
            ResumeWithGoldButton = ButtonOf(Theme.Amber, goldText).Named("Resume with gold").Wide(Theme.ButtonSize.MediumWidth),
            ResumeWithAdButton = ButtonOf(Theme.Green, Icon(AdIcon, Theme.IconSize.Button), Text("popup_mission_resume", Theme.ButtonCaption))
                .Named("Resume with ad"),
            ResumeWithPremiumButton = ButtonOf(Theme.Amber, Icon(PremiumIcon, Theme.IconSize.Button), Text("popup_mission_resume", Theme.ButtonCaption))
                .Named("Resume with premium"),
            OkButton = ButtonOf(Theme.Green, okText).Named("OK").Sounding(ButtonAudioType.Ok),
        };
        // The array stays in element order for lookup by index. The order of the children does not
        // decide the places along the bar, since the fill sets each segment's anchors.
        foreach (var segment in parts.HeroDistributionEntries)
        {
            parts.HeroDistributionParent.AddChild(segment);
        }

        // The popup needs the parts in its constructor and the buttons need the popup's methods,
        // so the handlers can be attached only from here on.
        var popup = new VictoryConditionsPopup(parts);
        parts.AbortButton.Doing(popup.AbortMission);
        parts.ResumeWithGoldButton.Doing(popup.PayAndContinue);
        parts.ResumeWithAdButton.Doing(popup.HandleResumeAdButton);
        parts.ResumeWithPremiumButton.Doing(popup.HandleResumePremiumButton);
        parts.OkButton.Doing(popup.OK);

        // The caption under the bar is a piece of its own because it is hidden at the highest
        // title, while the bar and the title above it stay.
        var prestige = Row(
                Icon(TitleIcon, 92),
                Column(parts.NextTitle.Tall(Theme.LineHeight.Label), parts.ProgressBar, parts.NextTitleDescription.Tall(38))
                    .Spaced(Theme.Space.Touching).Growing())
            .Spaced(Theme.Space.Medium).Aligned(Align.Start, Align.Center).Padded(new Insets(Theme.Space.Medium, Theme.Space.Small))
            .With(Plate(Theme.Well)).Named("Title");
        // The buffs must stay a direct child of the row with the pentagram button: the fill hides
        // that row through the buffs' parent. With another container between them, the button
        // would stay behind on a mission without buffs.
        var heroes = Column(
                parts.HeroParent,
                parts.HeroDistributionParent,
                Row(parts.HeroBuffParent, Spacer(), parts.PentagramButton).Aligned(Align.Start, Align.Center).Tall(Theme.RowHeight.Header))
            .Spaced(Theme.Space.Small).Named("Heroes");
        // The cards and the count are switched separately, and the whole row is hidden when
        // neither has anything to show.
        var minions = Row(parts.MinionParent, parts.MaxMinionCount.Growing()).Spaced(Theme.Space.Medium).Aligned(Align.Start, Align.Center)
            .Tall(Theme.RowHeight.TwoLines).Named("Minions");
        var extras = Row(parts.AbortButton, parts.ResumeWithGoldButton, parts.ResumeWithAdButton, parts.ResumeWithPremiumButton)
            .Spaced(Theme.Space.Medium).Fitted(Axes.Horizontal).Tall(Theme.ButtonHeight).Named("Extra buttons")
            // Hidden until the popup's first step has weighed the loss and the cooldown: the frame that shows the popup is
            // drawn before that step, and would otherwise offer every way on at once.
            .Inactive();

        // The order here is the order on screen, and the position of the parameters well is also
        // read by index below.
        var body = Column(
                parts.TitleComponent.Tall(Theme.LineHeight.Badge),
                prestige,
                parts.MissionLostContainer,
                Parchment(parts.ConditionsParent).Padded(new Insets(Theme.Space.Open, Theme.Space.Regular)),
                Well(heroes, minions).Spaced(Theme.Space.Compact).Named("Parameters"),
                parts.GameOverText.Named("Game over"),
                Row(extras, parts.OkButton.Growing()).Spaced(Theme.Space.Medium))
            .Spaced(Theme.Space.Compact);
        // Counting from 0, child 4 is the well named "Parameters", after the title, the prestige
        // row, the lost banner and the parchment. Adding or removing a row above it means changing
        // this index, or the wrong row is stored.
        parts.Spacer = body.Object.Children[4];
        // The fill switches these two blocks as a whole, so that an empty one leaves no rows
        // behind.
        parts.HeroBlock = heroes.Object;
        parts.MinionBlock = minions.Object;
        parts.ExtraButtonsContainer = extras.Object;
        // The title is handed over separately and is not part of the body.
        return Popup(popup, parts.Title, body);
    }

    // Stretched across its share of the bar by the fill; the text is left out where the share is too thin to hold it.
    private static SceneObject Segment(Element element) =>
        Node(new Box(Theme.ColorOf(element)) { CornerRadius = Theme.Radius.Chip, Outline = Theme.Ink, OutlineWidth = Theme.Outline.Thin })
            .Named("Share " + element)
            .Holding(Label(Theme.Caption with { Size = Theme.TextSize.Tiny, OutlineWidth = Theme.Outline.Thin }).Stretched())
            .Object;

    /// <summary>The pieces of the template that the popup fills.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// Goes into the popup's frame, unlike the gold heading below, which is the first row of
        /// the body.
        /// </summary>
        public required Label Title { get; init; }
        public required Label TitleComponent { get; init; }
        public required Bar ProgressBar { get; init; }
        /// <summary>
        /// Names the next title, or the current one once the highest has been reached.
        /// </summary>
        public required Label NextTitle { get; init; }
        public required Label NextTitleDescription { get; init; }
        public required SceneObject MissionLostContainer { get; init; }
        /// <summary>
        /// Starts empty and gets one row for each goal that the mission has.
        /// </summary>
        public required SceneObject ConditionsParent { get; init; }
        /// <summary>
        /// Starts empty, and is filled and shown only when some element has a weight of 0.
        /// </summary>
        public required SceneObject HeroParent { get; init; }
        public required SceneObject HeroDistributionParent { get; init; }

        /// <summary>Indexed by <see cref="Element"/>.</summary>
        public required SceneObject[] HeroDistributionEntries { get; init; }

        /// <summary>
        /// Holds one display for each buff. Its parent row, not this container, is what gets
        /// hidden.
        /// </summary>
        public required SceneObject HeroBuffParent { get; init; }
        public required Button PentagramButton { get; init; }
        public required SceneObject MinionParent { get; init; }
        /// <summary>
        /// Written only when the mission limits the number of minions, and hidden otherwise.
        /// </summary>
        public required Label MaxMinionCount { get; init; }
        public required Label GameOverText { get; init; }
        public required Button AbortButton { get; init; }
        public required Label ResumeWithGoldButtonText { get; init; }
        public required Label OkButtonText { get; init; }
        public required Button ResumeWithGoldButton { get; init; }
        public required Button ResumeWithAdButton { get; init; }
        public required Button ResumeWithPremiumButton { get; init; }
        public required Button OkButton { get; init; }

        // Parts of the layout, set once it has been declared.
        public SceneObject Spacer { get; set; } = null!;
        /// <summary>
        /// Like the other late parts, null until Create has built the layout, so code that runs
        /// before then must not read it.
        /// </summary>
        public SceneObject HeroBlock { get; set; } = null!;
        public SceneObject MinionBlock { get; set; } = null!;
        /// <summary>
        /// Starts inactive, so the ways of going on stay hidden until the popup switches this row
        /// on.
        /// </summary>
        public SceneObject ExtraButtonsContainer { get; set; } = null!;
    }
}
