namespace KOB;

/// <summary>
/// Stands in the middle of the HUD once every story mission of the cycle is won, until a New Game+ begins. Its button
/// leads to the artifacts, where the reset artifact's mission starts that New Game+.
/// </summary>
public sealed class GameCompleteScreen : Component
{
    private static readonly Sprite Picture = new("restart/game-complete");

    private Artifacts.Artifacts? artifacts;

    public static GameCompleteScreen Create()
    {
        var screen = new GameCompleteScreen();
        var picture = Node(new Picture(Picture)).Sized(700, 440).Named("Story done");
        var words = Parchment(Text("hud_game_complete_body", Theme.Reading)).Wide(Theme.ColumnWidth.Reading);
        var button = Button("game_complete_artifacts", Theme.Green).Named("Artifacts").Wide(Theme.ButtonWidth)
            .Doing(screen.ShowArtifacts);
        var card = Column(picture, words, button).Spaced(Theme.Space.Medium).Padded(new Insets(Left: 40, Top: 100, Right: 40, Bottom: 40))
            .Aligned(Align.Center, Align.Start).Fitted(Axes.Vertical).Wide(840).With(Plate(Theme.Panel, cornerRadius: Theme.Radius.Window))
            .Holding(Ribbon("hud_game_complete_title").Pinned(Anchor.Top, y: 60));
        card.Pinned(Anchor.Center, 0, 60).Named("Game complete").With(screen);
        return screen;
    }

    public void ShowArtifacts() => this.FindAndAssignIfNull(ref artifacts).ShowView();
}
