using KOB.Resources;
using KOB.Shop;

namespace KOB.Views;

/// <summary>
/// Offers to pay what the wallet lacks of a price with diamonds. OK pays the held part and the diamonds together, or, when the
/// diamonds are short as well, opens the shop on its diamonds.
/// </summary>
public sealed class BuyMissingResourcesWithDiamondsPopup(BuyMissingResourcesWithDiamondsPopup.Parts parts) : Popup
{
    public const string LOCALIZE_REQUIRED_DIAMONDS = "required_diamonds";

    private Localizer? localizer;
    private Resources.Resources? resources;
    private Shop.Shop? shop;
    private Action? cancelAction;
    private ResourceData heldPart = ResourceData.Empty;
    private int shownDiamonds;

    /// <summary>The missing resources were paid with diamonds.</summary>
    public event Action? OnBuyWithDiamonds;

    /// <summary>The diamonds did not suffice, and the shop's diamonds tab was opened.</summary>
    public event Action? OnNotEnoughDiamonds;

    public ResourceData requiredResources { get; private set; } = ResourceData.Empty;

    public ResourceData missingResources { get; private set; } = ResourceData.Empty;

    public Label diamondsButtonText => parts.DiamondsButtonText;

    public static BuyMissingResourcesWithDiamondsPopup Create()
    {
        var missing = Row().Spaced(Theme.Space.Compact).Aligned(Align.Center, Align.Center).Tall(68);
        var label = Label(Theme.ButtonCaption);
        var ok = ButtonOf(Theme.Green, label).Named("OK").Sounding(ButtonAudioType.Purchase).Wide(Theme.ButtonWidth)
            .Telling<Popup>(popup => popup.OKWhenShown());
        var popup = new BuyMissingResourcesWithDiamondsPopup(new Parts(label, missing));
        ok.Priced(label, popup.AffordsDiamonds);
        return Popup(popup, "popup_missing_resources_title",
            Parchment(Text("popup_missing_resources_body", Theme.Reading), missing),
            Row(CancelButton().Wide(Theme.ButtonWidth), ok));
    }

    /// <summary>Whether the wallet holds the diamonds for what is missing, and the part of the price that it has.</summary>
    public bool AffordsDiamonds(Resources.Resources wallet) =>
        wallet.Has(heldPart) && wallet.Has(ResourceType.Diamond, shownDiamonds);

    /// <summary>Forgets what earlier openers asked to happen on buying, on going to the shop and on cancelling.</summary>
    public void ClearCallbacks()
    {
        OnBuyWithDiamonds = null;
        OnNotEnoughDiamonds = null;
        cancelAction = null;
    }

    /// <summary>What cancelling does; it replaces the action of an earlier showing.</summary>
    public void SetCancelAction(Action? onCancel) => cancelAction = onCancel;

    public void Show(ResourceData requiredResources)
    {
        this.requiredResources = new ResourceData(requiredResources);
        missingResources = this.FindAndAssignIfNull(ref resources).GetMissing(requiredResources);
        updateUI();
        Show();
    }

    /// <summary>Pays the held part of the price and the diamonds for the rest, or opens the shop when the diamonds are short.</summary>
    public void BuyWithDiamondsOrGoToShop()
    {
        var resources = this.FindAndAssignIfNull(ref this.resources);
        var held = requiredResources - missingResources;
        var diamonds = resources.ConvertResourcesToDiamonds(missingResources);
        var needed = new ResourceData(held);
        needed.Add(ResourceType.Diamond, diamonds);
        if (resources.Has(needed))
        {
            resources.Remove(held);
            resources.Remove(ResourceType.Diamond, diamonds);
            OnBuyWithDiamonds?.Invoke();
        }
        else
        {
            this.FindAndAssignIfNull(ref shop).ShowView().ShowDiamondsTab();
            OnNotEnoughDiamonds?.Invoke();
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref resources);
        this.TryFindAndAssignIfNull(ref shop);
        OnOK += _ => BuyWithDiamondsOrGoToShop();
        // Backing out with Escape or the close button declines as Cancel does.
        OnCancel += _ => cancelAction?.Invoke();
        OnDismiss += _ => cancelAction?.Invoke();
    }

    private void updateUI()
    {
        var diamonds = this.FindAndAssignIfNull(ref resources).ConvertResourcesToDiamonds(missingResources);
        (heldPart, shownDiamonds) = (requiredResources - missingResources, diamonds);
        parts.DiamondsButtonText.Text = this.FindAndAssignIfNull(ref localizer).Localize(LOCALIZE_REQUIRED_DIAMONDS, Amounts.Whole(diamonds));
        foreach (var old in parts.Missing.Object.Children)
        {
            old.Destroy();
        }

        foreach (var (type, amount) in missingResources.Where(entry => entry.Value > 0))
        {
            parts.Missing.Object.AddChild(Label(Theme.Reading with { Size = Theme.TextSize.Large, Weight = FontWeight.Black, Wraps = false },
                $"{Amounts.Whole(amount)}{MonoShopItem.IconOf(type)}").Fitted());
        }
    }

    public sealed record Parts(Label DiamondsButtonText, RowLayout Missing);
}
