/*
 * Puts the HUD's widgets on a canvas of their own, so that a test or a picture can drive them
 * without the play screen's layout. Put creates the widgets, hangs them in fixed slots under one
 * scene node, runs one step and returns the record, through which the caller reaches each widget.
 */
using KOB.Bosses;
using KOB.Heroes;
using KOB.KillCombo;
using KOB.Spells;
using KOB.Views;

namespace Gloomcellar.Playtest;

/// <summary>
/// The HUD's widgets in boxes where the play screen keeps them, over a plain ground, for tests and pictures of them alone.
/// </summary>
public sealed record WidgetBoard(
    WaveCounterText WaveCounter, BossUI BossPanel, HeroSpecialAbilityCountdown Countdown, KillComboView Combo,
    SpellsView SpellBar, SpellsNotifier Notifier)
{
    /// <param name="ground">Hides whatever the game draws behind the HUD.</param>
    public static WidgetBoard Put(Driver game, bool ground = true)
    {
        var board = new WidgetBoard(
            WaveCounterText.Create(), BossUI.Create(), HeroSpecialAbilityCountdown.Create(), KillComboView.Create(),
            SpellsView.Create(), SpellsNotifier.Create());
        // The notifier gets no slot: it hangs on this menu button, which joins the same canvas
        // below.
        var menu = Button("spells_upgrade_title").Wide(300).Pinned(Anchor.BottomLeft, 40, 60).Holding(board.Notifier);
        game.Scene.Add(Group(
            "Widget board",
            ground ? Node(new Box(Theme.Night)).With(new WindowFiller()) : Group("No ground"),
            Slot("WaveCounterSlot", 360, 120, Anchor.Top, 0, -130, board.WaveCounter),
            Slot("BossPanelSlot", 360, 150, Anchor.TopRight, -20, -120, board.BossPanel),
            Slot("CountdownSlot", 200, 200, Anchor.TopLeft, 20, -300, board.Countdown),
            Slot("ComboSlot", 220, 160, Anchor.Right, -20, 200, board.Combo),
            Slot("SpellBarSlot", 800, 250, Anchor.Bottom, 0, 220, board.SpellBar),
            menu).With(new ScreenCanvas()));
        // The step comes before the return, so callers receive widgets that have already been
        // through one.
        game.Step();
        return board;
    }

    /// <summary>
    /// The slot takes the size and the pin while the widget only sits inside it. Offsets count from
    /// the anchor, negative y for the slots at the top (-130) and positive for the one at the
    /// bottom (220).
    /// </summary>
    private static SceneObject Slot(string name, float width, float height, Vector2 anchor, float x, float y, INode widget) =>
        Group(name, widget).Sized(width, height).Pinned(anchor, x, y);
}
