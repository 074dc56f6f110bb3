using KOB.Artifacts;
using KOB.Levels;
using static System.FormattableString;

namespace KOB;

/// <summary>
/// The head of the base menu: what kind of mission runs and its number, the artifact whose parts are being gathered, and
/// how far the mission's goals have come. It fills itself once, as its popup opens.
/// </summary>
public sealed class BaseMenuCurrentMissionDisplay(BaseMenuCurrentMissionDisplay.Parts parts) : Component
{
    private const float ArtifactSize = 190;

    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private Levels.Levels levels = null!;
    private Localizer localizer = null!;

    public Label headlineText => parts.Headline;
    public Label _campaignProgress => parts.CampaignProgress;
    public Label _artifactProgressText => parts.ArtifactProgress;
    public Picture _artifactIcon => parts.ArtifactIcon;
    public Picture _artifactFill => parts.ArtifactFill;
    public Label _missionProgressDescr => parts.MissionProgressDescription;
    public Label _missionprogressText => parts.MissionProgressText;
    public Bar _missionprogressSlider => parts.MissionProgressSlider;

    /// <summary>The artifact's part of the display, hidden when no saved artifact has a configuration.</summary>
    public SceneObject ArtifactPart => parts.Artifact;

    public ArtifactsData artifactsData => gameData.ArtifactsData;

    public ArtifactsConfig artifactsConfig => gameConfig.ArtifactsConfig;

    public static BaseMenuCurrentMissionDisplay Create()
    {
        var icon = Node(new Picture { Color = Theme.Night.Faded(0.85f) }).Stretched();
        var fill = Node(new Picture { FillDirection = FillDirection.Up }).Stretched();
        var progress = Label(Theme.Caption);
        var pill = Row(progress).Padded(new Insets(Theme.Space.Medium, 0)).Tall(Theme.LineHeight.Badge).Fitted(Axes.Horizontal)
            .Pinned(Anchor.Bottom, y: -14)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Badge)).Named("Artifact progress");
        var artifact = Group("Artifact", Glow(0.5f), icon, fill, pill).Sized(ArtifactSize);

        var headline = Label(Theme.Heading with { Color = Theme.Gold, Horizontal = Align.Start });
        var campaign = Label(Theme.Title with { Horizontal = Align.Start });
        var heading = Column(headline.Tall(Theme.LineHeight.Heading), campaign.Tall(Theme.RowHeight.Item)).Spaced(Theme.Space.Tight).Growing();

        var description = Label(Theme.Caption with { Horizontal = Align.Start }).Growing();
        var percent = Label(Theme.Caption with { Color = Theme.Gold, Horizontal = Align.End }).Wide(140);
        var slider = Bar(Theme.Amber).Tall(Theme.LineHeight.Small);
        var bar = Column(Row(description, percent).Tall(Theme.LineHeight.Regular), slider).Spaced(Theme.Space.Close);

        var parts = new Parts(headline, campaign, progress, icon, fill, description, percent, slider, artifact);
        var top = Row(artifact, heading).Spaced(Theme.Space.Large).Aligned(Align.Start, Align.Center);
        return Well(top, bar).Spaced(Theme.Space.Roomy).Padded(new Insets(Theme.Space.Open, Theme.Space.Roomy)).Named("Current mission")
            .With(new BaseMenuCurrentMissionDisplay(parts)).Object.Require<BaseMenuCurrentMissionDisplay>();
    }

    /// <summary>The share in whole percent, a half going to the even neighbour: 99.5 reads 100, 98.5 reads 98.</summary>
    public static int Percent(float progress) =>
        float.IsFinite(progress) ? (int)Math.Round(progress * 100f, MidpointRounding.ToEven) : 0;

    /// <summary>The configuration of the saved artifact.</summary>
    /// <exception cref="KeyNotFoundException">The configuration has no artifact of the record's id.</exception>
    public ArtifactConfig GetRequiredParts(ArtifactData artifactData) =>
        FindConfig(artifactData) ?? throw new KeyNotFoundException($"There is no artifact \"{artifactData.ConfigID}\".");

    protected override void Start()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref localizer);
        Fill();
    }

    private void Fill()
    {
        var number = levels.CurrentLevelIndex + 1;
        headlineText.Text = localizer.Localize(levels.CurrentLevel.LevelType == LevelType.ARTIFACT_MISSION
            ? "popup_mission_headline_artefact"
            : "mission_headline_base");
        var mission = localizer.Localize("text_mission") + Invariant($" {number}");
        _campaignProgress.Text = mission;
        FillArtifact();

        var progress = levels.Progress.GetTotal();
        progress = float.IsFinite(progress) ? progress : 0;
        _missionprogressSlider.Value = progress;
        _missionProgressDescr.Text = mission;
        _missionprogressText.Text = TextFormat.Safe("{0}%", Percent(progress));
    }

    // The first artifact that still lacks parts; the last one when all are whole.
    private void FillArtifact()
    {
        (ArtifactData Data, ArtifactConfig Config)? shown = null;
        foreach (var data in artifactsData.Artifacts)
        {
            // A record that the configuration no longer knows has nothing to show.
            if (FindConfig(data) is not { } config)
            {
                continue;
            }

            shown = (data, config);
            if (data.NumCollectedParts < config.NumParts)
            {
                break;
            }
        }

        ArtifactPart.Active = shown is not null;
        if (shown is not var (artifact, required))
        {
            return;
        }

        var sprite = gameConfig.ArtifactSprite(required.SpriteId);
        (_artifactIcon.Sprite, _artifactFill.Sprite) = (sprite, sprite);
        _artifactProgressText.Text = Invariant($"{artifact.NumCollectedParts}/{required.NumParts}");
        _artifactFill.FillAmount = required.NumParts > 0 ? (float)artifact.NumCollectedParts / required.NumParts : 0;
    }

    private ArtifactConfig? FindConfig(ArtifactData data)
    {
        foreach (var config in artifactsConfig.Artifacts)
        {
            if (config.ID == data.ConfigID)
            {
                return config;
            }
        }

        return null;
    }

    /// <summary>What the display's template made, for the display to fill in.</summary>
    public sealed record Parts(
        Label Headline,
        Label CampaignProgress,
        Label ArtifactProgress,
        Picture ArtifactIcon,
        Picture ArtifactFill,
        Label MissionProgressDescription,
        Label MissionProgressText,
        Bar MissionProgressSlider,
        SceneObject Artifact);
}
