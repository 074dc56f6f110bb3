namespace KOB;

/// <summary>The one page of the intro, whose picture and text change.</summary>
public sealed class IntroScreenPage(Picture image, Label textMesh, SceneObject textBlock) : Component
{
    public SceneObject RectTransform => Object;
    public Picture Image => image;

    /// <summary>The text with the parchment that it is written on.</summary>
    public SceneObject TextRectTransform => textBlock;

    public static IntroScreenPage Create()
    {
        var image = Node(new Picture()).Sized(3600, 1500).Pinned(Anchor.Top);
        var text = Label(Theme.Reading);
        var parchment = Parchment(text).Sized(980, 340).At(0, -660);
        parchment.Object.Require<Box>().BlocksPointer = false;
        return Node(new IntroScreenPage(image, text, parchment.Object)).Stretched().Holding(image, parchment);
    }

    public void SetValues(Config config) => (image.Sprite, textMesh.Text) = config;

    /// <param name="Sprite">None when the picture could not be loaded.</param>
    /// <param name="Text">Already localised.</param>
    public readonly record struct Config(Sprite? Sprite, string Text);
}
