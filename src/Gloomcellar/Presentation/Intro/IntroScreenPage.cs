namespace KOB;

/// <summary>The one page of the intro, whose picture and text change.</summary>
public sealed class IntroScreenPage(Picture image, Label textMesh, SceneObject textBlock) : Component
{
    public SceneObject RectTransform => Object;
    public Picture Image => image;

    /// <summary>The text with the parchment that it is written on.</summary>
    public SceneObject TextRectTransform => textBlock;

    private static readonly Vector2 PictureSize = new(3600, 1500);

    public static IntroScreenPage Create()
    {
        var image = Node(new Picture()).Sized(PictureSize.X, PictureSize.Y).Pinned(Anchor.Top).With(new ReachesWindowTop(PictureSize));
        var text = Label(Theme.Reading with { Size = Theme.TextSize.Large, MinSize = Theme.SmallestText });
        var speech = Steward.Speech(text).Sized(1000, 330).At(0, -695);
        return Node(new IntroScreenPage(image, text, speech.Object)).Stretched()
            .Holding(image, Steward.Figure().At(-370, -590), speech);
    }

    public void SetValues(Config config) => (image.Sprite, textMesh.Text) = config;

    /// <param name="Sprite">None when the picture could not be loaded.</param>
    /// <param name="Text">Already localised.</param>
    public readonly record struct Config(Sprite? Sprite, string Text);
}
