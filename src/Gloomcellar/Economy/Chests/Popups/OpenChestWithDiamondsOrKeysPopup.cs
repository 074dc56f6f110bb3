using KOB.Chests;
using KOB.Tutorial;
using KOB.Views;

namespace KOB;

/// <summary>
/// Offers to open a deck chest at once: OK pays diamonds, Cancel pays keys. The prices on the buttons fall while the chest
/// unlocks, and the popup goes away by itself, paying nothing, once the chest has unlocked.
/// </summary>
public sealed class OpenChestWithDiamondsOrKeysPopup(Label message, Label diamondsButtonText, Label keysButtonText) : Popup
{
    public const string LOCALIZE_REQUIRED_DIAMONDS = "required_diamonds";
    public const string LOCALIZE_REQUIRED_KEYS = "required_keys";

    private Localizer localizer = null!;
    private Chest? chest;

    public event Action<Chest>? OnOpenWithDiamonds;
    public event Action<Chest>? OnOpenWithKeys;

    /// <summary>The chest on offer.</summary>
    public Chest? Chest => chest;

    public Label DiamondsButtonText => diamondsButtonText;

    public Label KeysButtonText => keysButtonText;

    /// <summary>Until the tutorial is complete, the player must choose.</summary>
    public override bool CanBeDismissed => this.IsTutorialComplete;

    public static OpenChestWithDiamondsOrKeysPopup Create()
    {
        var message = Label(Theme.Reading);
        var diamonds = Label(Theme.ButtonCaption);
        var keys = Label(Theme.ButtonCaption);
        var popup = new OpenChestWithDiamondsOrKeysPopup(message, diamonds, keys);
        return Popup(
            popup,
            "popup_open_chest_title",
            Icon(ChestArt.Unlock, Theme.IconSize.Picture),
            Parchment(message),
            Row(
                CancelButton(keys, Theme.Purple).Named("Open with keys").Growing().Proxied(TutorialIds.OpenWithKeys),
                OkButton(diamonds, Theme.Green).Named("Open with diamonds").Sounding(ButtonAudioType.Purchase).Priced(diamonds, popup.AffordsDiamonds).Growing()
                    .Proxied(TutorialIds.OpenWithDiamonds)));
    }

    public bool AffordsDiamonds(Resources.Resources wallet) => chest is null || wallet.Has(ResourceType.Diamond, chest.RequiredDiamonds);

    /// <summary>Offers the chest with the message, or with the popup's own words when none is given.</summary>
    public void Show(Chest chest, string? message)
    {
        this.chest = chest;
        messageText = message ?? localizer.Localize("open_chest_with_diamonds_or_keys");
        refreshButtons();
        Show();
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
        Listen(raiseDiamonds, h => OnOK += h, h => OnOK -= h);
        Listen(raiseKeys, h => OnCancel += h, h => OnCancel -= h);
    }

    protected override void onUpdate()
    {
        if (chest is null || IsClosing)
        {
            return;
        }

        if (chest.IsUnlocked)
        {
            Close();
            return;
        }

        refreshButtons();
    }

    private string messageText { set => message.Text = value; }

    private void refreshButtons()
    {
        if (chest is null)
        {
            return;
        }

        diamondsButtonText.Text = localizer.Localize(LOCALIZE_REQUIRED_DIAMONDS, chest.RequiredDiamonds);
        keysButtonText.Text = localizer.Localize(LOCALIZE_REQUIRED_KEYS, chest.RemainingRequiredKeys);
    }

    private void raiseDiamonds(Popup popup)
    {
        if (chest is not null)
        {
            OnOpenWithDiamonds?.Invoke(chest);
        }
    }

    private void raiseKeys(Popup popup)
    {
        if (chest is not null)
        {
            OnOpenWithKeys?.Invoke(chest);
        }
    }
}
