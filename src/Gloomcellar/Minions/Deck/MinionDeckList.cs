using KOB.Views;

namespace KOB.Minions;

/// <summary>A list of minion tiles that hides what the tiles out of sight would draw, so that only those in view animate.</summary>
public sealed class MinionDeckList : MonoList<MinionStack>
{
    /// <summary>The tile's template.</summary>
    public Template<MinionDeckListItem> Prefab { get; init; } = MinionDeckListItem.Create;

    protected override Template<MonoListItem<MinionStack>> ViewPrefab => () => Prefab();

    // After the scroll view has moved the content for this frame, so that a tile hides in the frame in which it leaves.
    protected override void LateUpdate() => Cull();

    /// <summary>Shows the content of exactly the tiles that overlap the list's visible area; touching its edge is not enough.</summary>
    public void Cull()
    {
        if (Content.Parent is not { } viewport)
        {
            return;
        }

        Scene.UpdateLayout();
        var area = viewport.WorldRect;
        foreach (var view in Instances)
        {
            if (view is MinionDeckListItem tile && tile.Object.IsActiveInScene)
            {
                tile.SetActive(StrictlyOverlap(tile.Object.WorldRect, area));
            }
        }
    }

    public static bool StrictlyOverlap(Rect a, Rect b) => a.Left < b.Right && a.Right > b.Left && a.Bottom < b.Top && a.Top > b.Bottom;

    protected override IEnumerator<Wait> Set_Async(List<MinionStack> items)
    {
        yield return Wait.For(base.Set_Async(items));
        Cull();
    }
}
