namespace KOB;

/// <summary>The way to the developer's tools. It stands over the popups, for a start that has failed is when they are needed.</summary>
public static class CheatsButton
{
    public static ScreenCanvas Create(Views.Views views) => Node(new ScreenCanvas()).Sorted(Theme.Order.Cheats).Holding(
        RoundButton(new Sprite("ui/wrench"), Theme.Amber, size: 84).Named("Cheats").Pinned(Anchor.BottomLeft, 12, 200)
            .Doing(() => views.ShowPopup(Configurator.Create)));
}
