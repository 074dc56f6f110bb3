using KOB.Drops;
using KOB.Shop;

namespace KOB.Views;

// Positions are canvas points; delays are seconds before the first icon starts.
public sealed partial class Views
{
    /// <summary>Scatters icons of the resource from the screen's centre to its counter.</summary>
    public void ShowResourceRewardAnimation(ResourceType type, int numberOfSprites, float delay) =>
        throw new NotImplementedException();

    /// <summary>Scatters icons of the resource from the position to its counter.</summary>
    public void ShowResourceRewardAnimation(ResourceType type, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Scatters icons of the drop from the screen's centre to its counter.</summary>
    public void ShowDropRewardAnimation(DropType type, int numberOfSprites, float delay) => throw new NotImplementedException();

    /// <summary>Scatters icons of the drop from the position to its counter.</summary>
    public void ShowDropRewardAnimation(DropType type, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Scatters icons of a bonus potion from the screen's centre.</summary>
    public void ShowPotionRewardAnimation(BonusConsumable potion, int numberOfSprites, float delay) =>
        throw new NotImplementedException();

    /// <summary>Scatters icons of a bonus potion from the position.</summary>
    public void ShowPotionRewardAnimation(BonusConsumable potion, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Scatters icons of a potion, by its bonus sprite index, from the screen's centre.</summary>
    public void ShowPotionRewardAnimation(int potionSpriteId, int numberOfSprites, float delay) =>
        throw new NotImplementedException();

    /// <summary>Scatters icons of a potion, by its bonus sprite index, from the position.</summary>
    public void ShowPotionRewardAnimation(int potionSpriteId, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Scatters icons of premium time from the screen's centre.</summary>
    public void ShowPremiumTimeRewardAnimation(int numberOfSprites, float delay) => throw new NotImplementedException();

    /// <summary>Scatters icons of premium time from the position.</summary>
    public void ShowPremiumTimeRewardAnimation(int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Flies the card of a bonus minion from the screen's centre to the deck.</summary>
    public void ShowMinionRewardAnimation(BonusMinion minion, float delay) => throw new NotImplementedException();

    /// <summary>Flies the card of a bonus minion from the position to the deck.</summary>
    public void ShowMinionRewardAnimation(BonusMinion minion, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Flies the card of a minion, built from its id, from the position to the deck.</summary>
    public void ShowMinionRewardAnimation(string id, int refinement, int amount, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Flies the icon of the placement's ad bonus to its button.</summary>
    public void ShowAdBonusRewardAnimation(string placement, float delay) => throw new NotImplementedException();

    /// <summary>Spreads icons of the resource around the position, then flies them to its counter.</summary>
    public void ShowRewardHandlerAnimation(ResourceType type, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Spreads icons of the drop around the position, then flies them to its counter.</summary>
    public void ShowRewardHandlerAnimation(DropType type, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Spreads icons of a bonus potion around the position, then flies them.</summary>
    public void ShowRewardHandlerAnimation(BonusConsumable potion, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Spreads icons of a potion, by its bonus sprite index, around the position, then flies them.</summary>
    public void ShowRewardHandlerAnimation(int potionSpriteId, int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Spreads icons of premium time around the position, then flies them.</summary>
    public void ShowPremiumTimeRewardHandlerAnimation(int numberOfSprites, Vector2 position, float delay) =>
        throw new NotImplementedException();

    /// <summary>Flies the card of a bonus minion from the position, moved by the offset, to the deck.</summary>
    public void ShowRewardHandlerAnimation(BonusMinion minion, Vector2 position, Vector2 centerOffset, float delay) =>
        throw new NotImplementedException();

    /// <summary>Presents the entries of a bonus package one after another.</summary>
    public void ShowBonusItemsPresentAnimation(BonusItems? bonusItems) => throw new NotImplementedException();
}
