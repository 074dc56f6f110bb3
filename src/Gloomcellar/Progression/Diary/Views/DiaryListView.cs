/*
 * Lists diary entries, wrapping itemPrefab in a lambda that returns its rows as the base item
 * type.
 */
using KOB.Views;

namespace KOB.Diary;

/// <summary>The pages of the diary.</summary>
public sealed class DiaryListView : MonoList<DiaryEntry>
{
    public Template<DiaryListItemView> itemPrefab { get; init; } = DiaryListItemView.Create;

    protected override Template<MonoListItem<DiaryEntry>> ViewPrefab => () => itemPrefab();
}
