using Tamrel.Modules.Payment;

namespace KOB.Shop;

// What the store's module reports of a purchase for money.
public sealed partial class Shop
{
    private void onPaymentInitialized()
    {
        Log.Info("Payment initialized");
        foreach (var info in ProductInfos)
        {
            Log.Info("ProductInfo " + info.PackageID + " / " + info.ProductID);
        }
    }

    private void onTamrelPaymentOK(StoreProduct product)
    {
        try
        {
            if (ProductInfos.FirstOrDefault(info => info.ProductID == product.DefinitionId) is not { } info)
            {
                Log.Error("Purchased Product " + product.DefinitionId + " does not exist.");
                return;
            }

            Log.Info("Purchased " + product.DefinitionId);
            if (info.IsStarterPack())
            {
                Log.Info("Starter Pack " + product.DefinitionId);
                Save.ShopData.IsStarterPackPurchased = true;
            }

            ViewManager.ShowBuyAnimation(Texts.Localize("buy_animation_text", info.Title), showParticles: true);
            var bonusItems = pendingBonusItems ?? info.BonusItems;
            pendingBonusItems = null;
            ViewManager.ShowPurchasePresentAnimation(info, bonusItems);
            OnPaymentSuccess?.Invoke(info, bonusItems, product.TransactionId ?? "");

            // A desktop is not paused before it is closed, so what was paid for is written at once.
            saveKeeper?.Save();
        }
        finally
        {
            EndPayment();
        }
    }

    private void onTamrelPaymentError(string message)
    {
        Log.Error(message);
        EndPayment();
    }

    private void onTamrelPaymentCanceled() => EndPayment();

    // No resume follows the store's dialog here, so every outcome ends the purchase and the offer waiting for it.
    private void EndPayment()
    {
        isPurchasing = false;
        pendingBonusItems = null;
        Offers?.StopPending();
    }
}
