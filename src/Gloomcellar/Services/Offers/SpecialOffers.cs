namespace KOB.Specials;

/// <summary>Time-limited offers: one at a time, drawn after a cooldown, ended when bought or run out.</summary>
public sealed partial class SpecialOffers : Component
{
    public bool IsOfferAvailable => throw new NotImplementedException();

    /// <summary>Makes the offer of that id available now, in place of any other; nothing when no offer has the id.</summary>
    public void MakeSpecificSpecialOffer(string offerID) => throw new NotImplementedException();

    /// <summary>Opens the popup of the available offer.</summary>
    public void ShowAvailableOffer() => throw new NotImplementedException();

    /// <summary>A payment ended: any payment ends the current offer.</summary>
    public void ReportPurchaseSuccess(bool success) => throw new NotImplementedException();

    /// <summary>Forgets a payment that was waiting for the store, whatever its outcome.</summary>
    public void StopPending() => throw new NotImplementedException();
}
