namespace KOB;

/// <summary>The way to the developer's tools. It stands over the popups: a failed start is when they are needed.</summary>
public static class CheatsButton
{
    public static ScreenCanvas Create(Views.Views views) => Node(new ScreenCanvas()).Sorted(Theme.Order.Cheats).Holding(
        RoundButton(new Sprite("ui/wrench"), Theme.Amber, size: Theme.ButtonSize.Small).Named("Cheats").Pinned(Anchor.TopLeft, 12, -12)
            .Doing(() => views.ShowPopup(Configurator.Create)));
}
