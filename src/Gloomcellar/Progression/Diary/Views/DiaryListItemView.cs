/*
 * Shows one diary page as a row of the list. Create lays a single label on parchment and attaches
 * the view to it, Awake finds the localizer, and binding then writes the entry's whole text into
 * that label.
 */
using KOB.Views;

namespace KOB.Diary;

/// <summary>One day's page: parchment with the day's lines, a ribbon to mark it and the ink it was written in.</summary>
public sealed class DiaryListItemView(Label entryText) : MonoListItem<DiaryEntry>
{
    public static readonly Sprite Bookmark = new("diary/bookmark");
    public static readonly Sprite Inkwell = new("diary/inkwell");

    private Localizer localizer = null!;

    public Label EntryText => entryText;

    public static DiaryListItemView Create()
    {
        var text = Label(Theme.Reading with { Size = Theme.TextSize.Compact, Horizontal = Align.Start, Vertical = Align.Start });
        var view = new DiaryListItemView(text);
        // The right padding is the widest so that the text stays clear of the bookmark and inkwell
        // pinned on that side.
        return Parchment(text)
            .Padded(new Insets(Left: 48, Top: 44, Right: 150, Bottom: 48))
            .Holding(
                Icon(Bookmark, Theme.IconSize.Big).Sized(80, 150).Pinned(Anchor.TopRight, -34, 8),
                Icon(Inkwell, Theme.IconSize.Big).Pinned(Anchor.BottomRight, -24, 22))
            .With(view).Named("Diary page").Object.Require<DiaryListItemView>();
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref localizer);

    /// <summary>
    /// The text is composed anew at each bind, so a line with several phrasings may read
    /// differently the next time.
    /// </summary>
    protected override void onBind(MonoList<DiaryEntry> parent, DiaryEntry item) =>
        entryText.Text = item.LocalizedEntry(localizer);
}
