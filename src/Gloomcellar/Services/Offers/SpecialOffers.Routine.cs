namespace KOB.Specials;

// The check once a second: draw an offer once the cooldown has run, end one that has run out.
public sealed partial class SpecialOffers
{
    /// <summary>The offers that may never be drawn while premium time is forever.</summary>
    public static readonly IReadOnlySet<string> PremiumOfferIDs = new HashSet<string>(StringComparer.Ordinal)
    {
        SpecialOfferIDs.OFFER_PREMIUM_T1, SpecialOfferIDs.OFFER_PREMIUM_T2,
        SpecialOfferIDs.OFFER_PREMIUM_T1_2, SpecialOfferIDs.OFFER_PREMIUM_T2_2,
    };

    private IEnumerator<Wait> checking()
    {
        while (true)
        {
            if (!IsActive)
            {
                yield break;
            }

            check();
            yield return Wait.Seconds(1);
        }
    }

    private void check()
    {
        var now = gameTime.GlobalTime;
        if (AvailableOffer is null)
        {
            if (now - Data.LastOfferTime >= Config.Cooldown)
            {
                drawOffer();
            }
        }
        else if (now - Data.ActiveSinceTime >= Config.Duration)
        {
            Log.Info($"Special offer {AvailableOffer.Config.ID} ran out");
            ResetOffer();
        }
    }

    private void drawOffer()
    {
        var candidates = allOffers.Where(offer => offer.Condition.IsFulfilled)
            .Where(offer => !premiumTime.IsForever || !PremiumOfferIDs.Contains(offer.Config.ID)).ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        // Each candidate gets a key and the smallest wins: a uniform pick, whatever the priorities.
        var drawn = candidates.MinBy(_ => Scene.Random.Value)!;
        var rigging = gameData.RiggingData;
        if (rigging.WasInitialSpecialOfferShown && !rigging.WasSecondSpecialOfferShown)
        {
            rigging.WasSecondSpecialOfferShown = true;
            var secondID = gameConfig.RiggingConfig.SecondSpecialOfferID;
            if (allOffers.Find(offer => string.Equals(offer.Config.ID, secondID, StringComparison.Ordinal)) is { } second)
            {
                SetOfferAvailable(second);
            }

            return;
        }

        SetOfferAvailable(drawn);
    }
}
