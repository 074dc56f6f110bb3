namespace KOB.Chests;

public sealed partial class ChestOpeningControl
{
    /// <summary>The screen's tree, from its template. It brings its own canvas, so its parent must not be on one.</summary>
    public static ChestOpeningControl Create()
    {
        ChestOpeningControl? screen = null;
        var (root, parts) = OpeningStage.Build("Chest opening", isBooster: false, cardsY: -60, "opening_tap_hint", () => screen?.IsIdle == true,
            () => screen?.ChestClicked());
        screen = root.Add(new ChestOpeningControl(parts));
        return screen;
    }
}
