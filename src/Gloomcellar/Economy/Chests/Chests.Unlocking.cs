using KOB.Resources;
using KOB.Shop;
using KOB.Tutorial;

namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>What selecting a deck chest does: opens it, offers to open it at once, or starts unlocking it.</summary>
    public void HandleChest(Chest chest)
    {
        if (chest.IsUnlocked)
        {
            Open(chest);
        }
        else if (chest.IsUnlocking)
        {
            UnlockInstantly(chest);
        }
        else
        {
            Unlock(chest);
        }
    }

    /// <summary>Whether the VIP level lets one more chest unlock at the same time.</summary>
    public bool CanUnlockChest() => Models.Count(static chest => chest.IsUnlocking) < vips.CurrentLevel.MaxChests;

    /// <summary>Starts unlocking within the VIP limit; beyond it, offers to open the chest at once.</summary>
    public void Unlock(Chest chest)
    {
        Log.Info("Unlock");
        if (CanUnlockChest())
        {
            chest.Unlock();
            return;
        }

        var limit = Localizer.Localize("popup_chest_open_limit", vips.CurrentLevelIndex + 1, vips.CurrentLevel.MaxChests);
        var message = limit + "\n\n" + Localizer.Localize("open_chest_with_diamonds_or_keys");
        ShowOpenWithDiamondsOrKeysPopup(chest, message, keysOnDismiss: false);
    }

    /// <summary>Offers to open the chest at once for diamonds or keys.</summary>
    /// <remarks>A dismissal pays keys until the tutorial is complete.</remarks>
    public void UnlockInstantly(Chest chest)
    {
        if (!chest.IsOpen)
        {
            ShowOpenWithDiamondsOrKeysPopup(chest, message: null, keysOnDismiss: !this.IsTutorialComplete);
        }
    }

    /// <summary>Opens the chest at once for its diamond price, or opens the shop when the diamonds are short.</summary>
    /// <remarks>A chest that is open already costs nothing again, whatever the popup still shows.</remarks>
    public void UnlockChestWithDiamonds(Chest chest)
    {
        if (!canBePaidFor(chest))
        {
            return;
        }

        if (!resources.PayWithResource(new ResourceData(diamond: chest.RequiredDiamonds)))
        {
            this.FindAndAssignIfNull(ref shop).ShowView(ShopTab.Diamonds);
            return;
        }

        chest.UnlockInstantly();
        PlayUnlockSound();
    }

    /// <summary>Opens the chest at once for its key price, or opens the shop when the keys are short.</summary>
    public void UnlockChestWithKeys(Chest chest)
    {
        if (!canBePaidFor(chest))
        {
            return;
        }

        var price = chest.RemainingRequiredKeys;
        if (Keys.Count < price)
        {
            this.FindAndAssignIfNull(ref shop).ShowView(ShopTab.Diamonds);
            return;
        }

        Keys.Subtract(price);
        chest.UnlockInstantly();
        PlayUnlockSound();
    }

    /// <summary>The sound of a chest that springs open.</summary>
    public void PlayUnlockSound() => Scene.Sounds.Play("CHEST_UNLOCK");

    private static bool canBePaidFor(Chest chest) => chest is { IsPickedUp: true, IsUnlocked: false, IsOpen: false };
}
