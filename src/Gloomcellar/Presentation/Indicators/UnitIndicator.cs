namespace KOB.Views;

/// <summary>A small gauge on a figure in the dungeon. It starts hidden, and shows while it has something to tell.</summary>
public abstract class UnitIndicator(Graphic background) : CanvasGroupView
{
    private const float BarHeight = 0.4f;

    // They come and go by the thousand.
    private protected override bool IsLogged => false;

    /// <summary>Undoes the mirroring of a parent. On the dungeon canvas there is none to undo.</summary>
    public void Scale(float scale) => background.Object.Scale = new Vector2(scale, 1);

    /// <summary>The kit's bar, flat and shrunk from canvas units to the world's.</summary>
    protected static SceneObject WorldBar(Bar bar, float width)
    {
        bar.IsFlat = true;
        return Group("Bar", bar.Sized(width / DungeonLayout.DrawingUnit, BarHeight / DungeonLayout.DrawingUnit))
            .Scaled(DungeonLayout.DrawingUnit);
    }

    protected override void Awake() => SetVisible(false);

    protected void showIfHidden()
    {
        if (!IsVisible)
        {
            Show();
        }
    }

    protected void hideIfSettled()
    {
        if (IsVisible && !IsTransitioning)
        {
            Hide();
        }
    }
}
