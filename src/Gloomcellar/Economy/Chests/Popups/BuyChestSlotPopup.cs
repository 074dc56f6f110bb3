namespace KOB.Views;

/// <summary>Shown while the deck is full and a chest waits: it adds no slot itself, but leads to the chest list.</summary>
public sealed class BuyChestSlotPopup(Picture chestImage, Picture chestImageMask) : Popup
{
    private Chests.Chests chests = null!;

    public Picture ChestImage => chestImage;

    public static BuyChestSlotPopup Create()
    {
        var (image, mask, art) = Chests.ChestArt.Picture();
        var view = new BuyChestSlotPopup(image, mask);
        var open = Button("chest_see_chests_button", Theme.Green).Named("See chests").Wide(Theme.ButtonWidth)
            .Doing(view.OpenChestView);
        return Popup(view, "popup_buy_slot_title", art, Parchment(Text("popup_buy_slot_body", Theme.Reading)), Row(open));
    }

    public void SetChestImageSprite(Sprite? sprite) => chestImage.Sprite = chestImageMask.Sprite = sprite;

    /// <summary>Closes the popup and opens the chest list.</summary>
    public void OpenChestView()
    {
        if (IsClosing)
        {
            return;
        }

        Close();
        chests.ShowView();
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref chests);
    }
}
