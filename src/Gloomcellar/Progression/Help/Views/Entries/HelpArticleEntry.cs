namespace KOB.Help;

/// <summary>An article written into a page: a picture, a title and a few short paragraphs, all under the entry's id.</summary>
public sealed class HelpArticleEntry : Component
{
    private const float ArticlePictureSize = 280;

    /// <summary>The article's title is its id's text with "_title", its body that with "_text".</summary>
    public static HelpArticleEntry Create(string id, Sprite picture)
    {
        var image = Icon(picture, ArticlePictureSize - 28).Named("Picture");
        var title = Text(TitleKey(id), HelpEntryLook.HeadlineStyle with { Wraps = true, Size = Theme.TextSize.Button });
        var body = Text(TextKey(id), HelpEntryLook.ReadingStyle).Fitted(Axes.Vertical);
        var entry = HelpEntryLook.Card(new HelpArticleEntry(), HelpEntryLook.Header(HelpEntryLook.Framed(image, ArticlePictureSize), title), body);
        entry.Object.Require<HelpViewEntry>().Id = id;
        entry.Object.Name = id;
        return entry;
    }

    public static string TitleKey(string id) => id + "_title";

    public static string TextKey(string id) => id + "_text";
}
