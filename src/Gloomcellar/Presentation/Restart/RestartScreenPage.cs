using KOB.Levels;

namespace KOB;

/// <summary>The one page of the restart screen, whose title, text and picture change.</summary>
/// <param name="screenParent">Where the picture of the page goes.</param>
/// <param name="textBlock">The steward's speech, which pops up with each page.</param>
public sealed class RestartScreenPage(SceneObject screenParent, Label title, Label body, SceneObject textBlock) : Component
{
    private BetweenMissionsScreen? _screen;

    public SceneObject RectTransform => Object;

    public SceneObject TextRectTransform => textBlock;

    /// <summary>The picture that the page shows, if any has been put on it.</summary>
    public BetweenMissionsScreen? Screen => _screen.IsAlive() ? _screen : null;

    public static RestartScreenPage Create()
    {
        var title = Label(Theme.Title);
        var body = Label(Theme.Reading with { Size = Theme.TextSize.Large, MinSize = Theme.SmallestText });
        var speech = Steward.Speech(body).Sized(1000, 330).At(0, -695);
        var picture = Group("Picture").Sized(BetweenMissionsScreen.Size.X, BetweenMissionsScreen.Size.Y).At(0, 235);
        var ribbon = Ribbon(title).Wide(820).Pinned(Anchor.Top, y: -40);

        // Clicks go through the page to the screen's continue control.
        return Node(new RestartScreenPage(picture, title, body, speech.Object)).Stretched()
            .With(new CanvasGroup { BlocksPointer = false })
            .Holding(picture, ribbon, Steward.Figure().Scaled(0.85f).At(-390, -590), speech);
    }

    /// <summary>Writes the texts and puts a new copy of the picture in place of the old one.</summary>
    public void SetValues(Config config)
    {
        (title.Text, body.Text) = (config.TitleText, config.BodyText);
        if (_screen.IsAlive())
        {
            _screen.Object.Destroy();
        }

        _screen = screenParent.AddChild(config.ScreenPrefab());
        _screen.Init(config.ArtifactSprite);
    }

    /// <param name="ScreenPrefab">The loaded picture's template.</param>
    /// <param name="TitleText">Already localised.</param>
    /// <param name="BodyText">Already localised.</param>
    /// <param name="ArtifactSprite">The artifact in the picture's frame, or none.</param>
    public readonly record struct Config(
        Template<BetweenMissionsScreen> ScreenPrefab, string TitleText, string BodyText, Sprite? ArtifactSprite);
}
