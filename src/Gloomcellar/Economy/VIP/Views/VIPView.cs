using KOB.Views;

namespace KOB.VIP.Views;

/// <summary>
/// Every VIP level with what it grants, and the way to the next. It is held by <see cref="VIPs"/> outside the view manager's
/// layers, over any menu and under the popups; each opening builds a new one, which is gone once it has hidden.
/// </summary>
public sealed class VIPView(VIPListView list, ScrollView scroll) : View, IModalScreen
{
    private VIPs vips = null!;
    private KOB.Views.Views views = null!;

    public VIPListView List => list;

    public override bool CanBeDismissed => true;

    public static VIPView Create()
    {
        var column = Column().Spaced(Theme.Gap);
        var list = column.Object.Add(new VIPListView { SynchronousSet = true });
        var scroll = ScrollList(column).Growing();
        var view = FullScreen(
            new VIPView(list, scroll),
            "vip_title",
            Row(Icon(VIPListItemView.Crown, Theme.IconSize.Big), Text("vip_note", Theme.Note).Growing()).Aligned(Align.Start, Align.Center)
                .Tall(Theme.RowHeight.Wide),
            scroll);
        return view.With(new ScreenCanvas()).Sorted(Theme.Order.Opening).Named("VIP screen");
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref vips);
        this.FindAndAssignIfNull(ref views);
        Listen(destroy, h => OnHide += h, h => OnHide -= h);
    }

    protected override void onShow()
    {
        views.AddModal(this);
        list.Set(vips.ViewData);
        StartRoutine(scrollToCurrentLevel());
    }

    protected override void OnDestroyed()
    {
        views.RemoveModal(this);
    }

    private void destroy(View view) => Object.Destroy();

    // Once the rows have their sizes, the current level comes into sight, with the next one under it.
    private IEnumerator<Wait> scrollToCurrentLevel()
    {
        yield return Wait.EndOfFrame;
        var last = Math.Max(1, vips.MaxLevelIndex);
        scroll.NormalizedPosition = 1 - Math.Clamp((float)vips.CurrentLevelIndex / last, 0, 1);
    }
}
