using KOB.Chests;

namespace KOB.Booster;

public sealed partial class BoosterOpeningControl
{
    /// <summary>The screen's tree, from its template. It brings its own canvas, so its parent must not be on one.</summary>
    public static BoosterOpeningControl Create()
    {
        BoosterOpeningControl? screen = null;
        var (root, parts) = OpeningStage.Build("Booster opening", isBooster: true, cardsY: -170, "opening_tap_hint_booster", () => screen?.IsIdle == true,
            () => screen?.ChestClicked());
        screen = root.Add(new BoosterOpeningControl(parts));
        return screen;
    }
}
