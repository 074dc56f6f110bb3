using KOB.Shop;
using KOB.Tutorial;
using KOB.Views;

namespace KOB;

/// <summary>The HUD's premium button: there while premium is active, with the time left under its crown.</summary>
public sealed class PremiumWidget : Component
{
    private static readonly Sprite Crown = new("hud/premium");

    private Shop.Shop? shop;

    public static SceneObject Create()
    {
        var widget = new PremiumWidget();
        var time = PremiumTimeView.Create(Theme.Caption with { Size = Theme.TextSize.Tiny });
        var button = IconButton(Crown, Theme.Amber, size: Theme.ButtonSize.Hud).Named("Premium").Doing(widget.OpenShop)
            .Proxied(TutorialIds.Premium);
        return Group("Premium", button, time.Tall(Theme.LineHeight.Caption).Wide(Theme.ColumnWidth.Timer).Pinned(Anchor.Bottom, y: -30)).Stretched()
            .With(widget, new PremiumButton());
    }

    /// <summary>Premium time is bought in the shop.</summary>
    public void OpenShop()
    {
        this.TryFindAndAssignIfNull(ref shop);
        if (shop is not null)
        {
            shop.ShowView(ShopTab.Premium);
        }
    }
}
