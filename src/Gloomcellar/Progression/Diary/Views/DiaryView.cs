using KOB.Views;

namespace KOB.Diary;

/// <summary>
/// The diary: on one page the Warden's days, newest first, under the artifacts that stay through every New Game+; on the other
/// the records of the dungeon and of a whole career. Opening it reads the news.
/// </summary>
public sealed class DiaryView(DiaryListView list, SceneObject journal, SceneObject records) : FullScreenView
{
    private Diary diary = null!;

    public DiaryListView List => list;

    public SceneObject Journal => journal;

    public SceneObject Records => records;

    public static DiaryView Create()
    {
        var pages = Column().Spaced(Theme.Gap).Named("Pages");
        var list = pages.Object.Add(new DiaryListView { BatchSize = 4 });
        var journal = ScrollList(Column(DiaryPermanentArtifacts.Create(), pages, Footnote("diary_journal_note")).Spaced(Theme.Gap))
            .Growing().Named("Journal");
        var records = Column(DiaryStats.Create(), Footnote("diary_records_note"), Spacer()).Spaced(Theme.Gap).Growing().Named("Records");
        var view = new DiaryView(list, journal.Object, records.Object);
        records.Object.Active = false;
        return FullScreen(
                view,
                "diary_title",
                Tabs(view.ShowPage, "diary_tab_journal", "diary_tab_records").Tall(108),
                journal,
                records)
            .Named("Diary screen");
    }

    /// <summary>0 for the journal, 1 for the records.</summary>
    public void ShowPage(int page)
    {
        journal.Active = page == 0;
        records.Active = page == 1;
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref diary);
    }

    protected override void onShow()
    {
        Scene.Sounds.Play("DIARY:OPEN");
        list.Set(diary.Entries);
        diary.SetPlayerIsUpToDate();
    }

    // The steward under the pages, saying where they come from.
    private static RowLayout Footnote(string note)
    {
        var figure = Group("Figure", Group("Steward size", Steward.Figure()).Scaled(0.55f).Pinned(Anchor.Bottom, y: 10)).Sized(240, 320);
        return Row(figure, Text(note, Theme.Note with { Horizontal = Align.Start }).Growing())
            .Spaced(Theme.Gap).Padded(new Insets(Theme.Gap, 10)).Aligned(Align.Start, Align.Center).Tall(340)
            .With(Plate(Theme.Well)).Holding(Glow(0.3f));
    }
}
