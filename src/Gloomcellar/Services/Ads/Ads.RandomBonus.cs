using KOB.Tutorial;

namespace KOB.Ads;

// Now and then a bonus is offered unasked: the first offers of a save are set, later ones drawn by the timers' chances.
public sealed partial class Ads
{
    private bool showRandomBonus;
    private AdBonus? lastRandomBonus;

    /// <summary>Seconds until the next check for an offer.</summary>
    public double RemainingNextRandomBonusDuration => Math.Max(0, data.NextRandomBonusTime - gameTime.GlobalTime);

    /// <summary>Whether a random offer of a bonus waits for the player, who is free to see it and done with the tutorial.</summary>
    public bool ShouldShowRandomBonusNotification =>
        showRandomBonus && !views.IsShowingAny && idleTime is not { IsSimulating: true } && this.IsTutorialComplete;

    /// <summary>Offers the bonus that the random draw picks, and ends the wait for it.</summary>
    public void ShowRandomAdBonusPopup()
    {
        showRandomBonus = false;
        data.NextRandomBonusTime = gameTime.GlobalTime + config.RandomBonusInterval;

        var number = data.RandomAdNumber;
        if (number < config.RiggedAdIDs.Count && boni.FirstOrDefault(bonus => bonus.DescriptionKey == config.RiggedAdIDs[number])
            is { } rigged)
        {
            data.RandomAdNumber++;
            ShowAdBonusPopup(rigged);
            return;
        }

        if (drawBonus() is not { } drawn)
        {
            Log.Warning("Ads - no ad bonus has a chance to be offered");
            return;
        }

        lastRandomBonus = drawn;
        data.RandomAdNumber++;
        ShowAdBonusPopup(drawn);
    }

    /// <summary>Opens the offer of the bonus: an ad free of charge, or premium time.</summary>
    public AdBonusPopup ShowAdBonusPopup(AdBonus adBonus)
    {
        var popup = views.ShowPopup(AdBonusPopupPrefab);
        popup.Wire(showBonusTimeAdWithoutUses, h => popup.OnWatchAd += h, h => popup.OnWatchAd -= h);
        popup.Wire(usePremiumTimeWithoutUses, h => popup.OnPremium += h, h => popup.OnPremium -= h);
        popup.Show(adBonus);
        return popup;
    }

    // By weight, and never the last weighted offer again, unless no other bonus has a chance at all.
    private AdBonus? drawBonus()
    {
        var total = boni.Sum(bonus => Math.Max(0, bonus.Chance));
        if (total <= 0)
        {
            return null;
        }

        var canAvoidLast = boni.Any(bonus => bonus != lastRandomBonus && bonus.Chance > 0);
        while (true)
        {
            var drawn = drawOnce(total);
            if (drawn != lastRandomBonus || !canAvoidLast)
            {
                return drawn;
            }
        }
    }

    private AdBonus drawOnce(float total)
    {
        var r = Scene.Random.Range(0f, total);
        var sum = 0f;
        AdBonus? last = null;
        foreach (var bonus in boni.Where(bonus => bonus.Chance > 0))
        {
            sum += bonus.Chance;
            last = bonus;
            if (sum >= r)
            {
                return bonus;
            }
        }

        return last!;
    }

    private void checkForRandomBonus()
    {
        if (RemainingNextRandomBonusDuration > 0)
        {
            return;
        }

        data.NextRandomBonusTime = gameTime.GlobalTime + config.RandomBonusInterval;
        var left = boni.Sum(bonus => bonus.RemainingDuration);
        if (showRandomBonus || left >= config.RandomBonusMaxTime)
        {
            return;
        }

        var p = (float)config.RandomBonusChance.Evaluate(left / 3600.0);
        var r = Scene.Random.Value;
        Log.Info(FormattableString.Invariant($"Prob: {p}, Rand: {r}"));
        showRandomBonus = r <= p;
    }
}
