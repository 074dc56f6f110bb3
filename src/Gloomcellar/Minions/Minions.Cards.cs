namespace KOB.Minions;

// The full card of a kind, opened from its tile.
public sealed partial class Minions
{
    /// <summary>Opens the full card of the kind over whatever is open.</summary>
    /// <returns>None in a scene without a view manager.</returns>
    public MinionCardFull? ShowFullMinionCard(MinionConfig config)
    {
        if (Scene.Find<Views.Views>() is not { } views)
        {
            return null;
        }

        var card = views.ShowPopup(MinionCardFull.Create);
        card.Show(config);
        return card;
    }
}
