/*
 * Builds the achievements screen: a summary header with the trophy, a progress bar and the game
 * services button, above a scrolling list of rows. KOBAchievements uses Create as its default
 * screen template and wires claiming after the screen is shown.
 */
namespace KOB.Achievements;

public sealed partial class AchievementView
{
    private static readonly Sprite GameServicesIcon = new("achievements/services");

    public static AchievementView Create()
    {
        var progressText = Label(Theme.Caption with { Size = Theme.TextSize.Medium });
        var slider = Bar(Theme.Amber, progressText);
        var services = IconButton(GameServicesIcon).Named("Game services");
        // Takes the picture inside the button just built, also when it is inactive; the button
        // must contain one.
        services.With(new GameServices.GooglePlayButton(services.Object.Find<Picture>(includeInactive: true)!));
        var summary = Column(
                Text("achievements_claimed", Theme.Caption with { Horizontal = Align.Start, Color = Theme.Gold }).Tall(Theme.LineHeight.Regular),
                slider)
            .Spaced(Theme.Space.Close).Growing();
        var header = Row(Icon(GameConfig.AchievementTrophy, 116), summary, services)
            .Spaced(Theme.Gap).Padded(new Insets(Theme.Space.Roomy, Theme.Space.Modest)).Aligned(Align.Start, Align.Center).Tall(170)
            .With(Plate(Theme.Panel)).Named("Achievements summary");

        var column = Column().Spaced(Theme.Space.Medium);
        // The list component sits on the same column that ScrollList makes scrollable below.
        var list = column.Object.Add(new AchievementListView { SynchronousSet = true });
        var view = new AchievementView(new Parts(list, progressText, slider, services));
        // Wired last, since the handler belongs to the view.
        services.Doing(view.ShowGooglePlayView);
        return FullScreen(view, "achievements_title", header, ScrollList(column).Growing());
    }

    public sealed record Parts(AchievementListView List, Label ProgressText, Bar ProgressSlider, Button GameServicesButton);
}
