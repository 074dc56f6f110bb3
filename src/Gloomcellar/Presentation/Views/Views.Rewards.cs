using KOB.Drops;
using KOB.Drops.Spawn;
using KOB.Shop;

namespace KOB.Views;

// Positions are canvas points; delays are seconds before the first icon starts.
public sealed partial class Views
{
    /// <summary>The size of the icons that the reward handler flies.</summary>
    public const float rewardHandlerScale = 2.5f;

    // Seconds between two groups of a bonus package.
    private const float PresentStep = 0.7f;

    private const float ScatteredScale = 4;

    private SpawnDropAnimation? spawnDropAnimation;

    /// <summary>How far the reward handler spreads its icons around the middle of the screen, in canvas points.</summary>
    public float rewardHandlerPositionVariance { get; } = PositionVarianceFor(Viewport.CanvasWidth);

    /// <summary>280 points on a screen 1080 wide, in whole points.</summary>
    public static float PositionVarianceFor(float screenWidth) => (int)screenWidth * 280 / 1080;

    private SpawnDropAnimation Animator => this.FindAndAssignIfNull(ref spawnDropAnimation);

    /// <summary>Scatters icons of the resource from the screen's centre to its counter.</summary>
    public void ShowResourceRewardAnimation(ResourceType type, int numberOfSprites, float delay) =>
        ShowResourceRewardAnimation(type, numberOfSprites, SpawnDropAnimation.Centre, delay);

    /// <summary>Scatters icons of the resource from the position to its counter.</summary>
    public void ShowResourceRewardAnimation(ResourceType type, int numberOfSprites, Vector2 position, float delay) =>
        scatter(numberOfSprites, position, delay, (point, time) => Animator.Animate(type, point, ScatteredScale, time, true, null));

    /// <summary>Scatters icons of the drop from the screen's centre to its counter.</summary>
    public void ShowDropRewardAnimation(DropType type, int numberOfSprites, float delay) =>
        ShowDropRewardAnimation(type, numberOfSprites, SpawnDropAnimation.Centre, delay);

    /// <summary>Scatters icons of the drop from the position to its counter.</summary>
    public void ShowDropRewardAnimation(DropType type, int numberOfSprites, Vector2 position, float delay) =>
        scatter(numberOfSprites, position, delay, (point, time) => Animator.Animate(type, point, ScatteredScale, time, true, null));

    /// <summary>Scatters icons of a bonus potion from the screen's centre.</summary>
    public void ShowPotionRewardAnimation(BonusConsumable potion, int numberOfSprites, float delay) =>
        ShowPotionRewardAnimation(potion, numberOfSprites, SpawnDropAnimation.Centre, delay);

    /// <summary>Scatters icons of a bonus potion from the position.</summary>
    public void ShowPotionRewardAnimation(BonusConsumable potion, int numberOfSprites, Vector2 position, float delay) =>
        scatter(numberOfSprites, position, delay,
            (point, time) => Animator.Animate(potion, point, ScatteredScale, time, true, null));

    /// <summary>Scatters icons of a potion, by its bonus sprite index, from the screen's centre.</summary>
    public void ShowPotionRewardAnimation(int potionSpriteId, int numberOfSprites, float delay) =>
        ShowPotionRewardAnimation(potionSpriteId, numberOfSprites, SpawnDropAnimation.Centre, delay);

    /// <summary>Scatters icons of a potion, by its bonus sprite index, from the position.</summary>
    public void ShowPotionRewardAnimation(int potionSpriteId, int numberOfSprites, Vector2 position, float delay) =>
        scatter(numberOfSprites, position, delay,
            (point, time) => Animator.AnimatePotion(potionSpriteId, point, ScatteredScale, time, true, null));

    /// <summary>Scatters icons of premium time from the screen's centre.</summary>
    public void ShowPremiumTimeRewardAnimation(int numberOfSprites, float delay) =>
        ShowPremiumTimeRewardAnimation(numberOfSprites, SpawnDropAnimation.Centre, delay);

    /// <summary>Scatters icons of premium time from the position.</summary>
    public void ShowPremiumTimeRewardAnimation(int numberOfSprites, Vector2 position, float delay) =>
        scatter(numberOfSprites, position, delay,
            (point, time) => Animator.AnimatePremium(point, ScatteredScale, time, true, null));

    /// <summary>Flies the card of a bonus minion from the screen's centre to the deck.</summary>
    public void ShowMinionRewardAnimation(BonusMinion minion, float delay) =>
        ShowMinionRewardAnimation(minion, SpawnDropAnimation.Centre, delay);

    /// <summary>Flies the card of a bonus minion from the position to the deck.</summary>
    public void ShowMinionRewardAnimation(BonusMinion minion, Vector2 position, float delay)
    {
        // The same draws as a scatter, so that what comes after is dealt the same numbers.
        _ = drawScatter();
        Animator.Animate(minion, position, ScatteredScale, delay, true, null);
    }

    /// <summary>Flies the card of a minion, built from its id, from the position to the deck.</summary>
    public void ShowMinionRewardAnimation(string id, int refinement, int amount, Vector2 position, float delay) =>
        ShowMinionRewardAnimation(new BonusMinion(id, amount, 0, refinement), position, delay);

    /// <summary>Flies the icon of the placement's ad bonus to its button. A placement without a bonus flies nothing.</summary>
    public void ShowAdBonusRewardAnimation(string placement, float delay) =>
        Animator.AnimateAdBonus(placement, SpawnDropAnimation.Centre, ScatteredScale, delay);

    /// <summary>Spreads icons of the resource around the position, then flies them to its counter.</summary>
    public void ShowRewardHandlerAnimation(ResourceType type, int numberOfSprites, Vector2 position, float delay) =>
        spread(numberOfSprites, delay, (offset, time) => Animator.Animate(type, position, offset, rewardHandlerScale, time));

    /// <summary>Spreads icons of the drop around the position, then flies them to its counter.</summary>
    public void ShowRewardHandlerAnimation(DropType type, int numberOfSprites, Vector2 position, float delay) =>
        spread(numberOfSprites, delay, (offset, time) => Animator.Animate(type, position, offset, rewardHandlerScale, time));

    /// <summary>Spreads icons of a bonus potion around the position, then flies them.</summary>
    public void ShowRewardHandlerAnimation(BonusConsumable potion, int numberOfSprites, Vector2 position, float delay) =>
        spread(numberOfSprites, delay, (offset, time) => Animator.Animate(potion, position, offset, rewardHandlerScale, time));

    /// <summary>Spreads icons of a potion, by its bonus sprite index, around the position, then flies them.</summary>
    public void ShowRewardHandlerAnimation(int potionSpriteId, int numberOfSprites, Vector2 position, float delay) =>
        spread(numberOfSprites, delay,
            (offset, time) => Animator.AnimatePotion(potionSpriteId, position, offset, rewardHandlerScale, time));

    /// <summary>Spreads icons of premium time around the position, then flies them.</summary>
    public void ShowPremiumTimeRewardHandlerAnimation(int numberOfSprites, Vector2 position, float delay) =>
        spread(numberOfSprites, delay, (offset, time) => Animator.AnimatePremium(position, offset, rewardHandlerScale, time));

    /// <summary>Flies the card of a bonus minion from the position, moved by the offset, to the deck.</summary>
    public void ShowRewardHandlerAnimation(BonusMinion minion, Vector2 position, Vector2 centerOffset, float delay) =>
        Animator.Animate(minion, position, centerOffset, rewardHandlerScale, delay);

    /// <summary>Presents the entries of a bonus package one after another, 0.7 s apart.</summary>
    public void ShowBonusItemsPresentAnimation(BonusItems? bonusItems)
    {
        if (bonusItems is not null)
        {
            StartRoutine(presentBonusItems(bonusItems));
        }
    }

    private IEnumerator<Wait> presentBonusItems(BonusItems bonusItems)
    {
        foreach (var resource in bonusItems.Resources)
        {
            ShowResourceRewardAnimation(resource.ResourceType, 3, 0);
            yield return Wait.Seconds(PresentStep);
        }

        foreach (var potion in bonusItems.Consumables)
        {
            ShowPotionRewardAnimation(potion, 1, 0);
            yield return Wait.Seconds(PresentStep);
        }

        foreach (var _ in bonusItems.Keys)
        {
            ShowDropRewardAnimation(DropType.Key, 3, 0);
            yield return Wait.Seconds(PresentStep);
        }

        foreach (var minion in bonusItems.Minions)
        {
            ShowMinionRewardAnimation(minion, 0);
            yield return Wait.Seconds(PresentStep);
        }
    }

    /// <summary>The first icon at the position, the others up to 299 points away on each axis and a little later.</summary>
    private void scatter(int count, Vector2 position, float delay, Action<Vector2, float> start)
    {
        for (var i = 0; i < count; i++)
        {
            var away = drawScatter();
            if (i == 0)
            {
                start(position, delay);
                continue;
            }

            start(position + away, delay + 0.05f + 0.15f * Scene.VisualRandom.Value);
        }
    }

    private Vector2 drawScatter()
    {
        var random = Scene.VisualRandom;
        var a = random.Range(150, 300);
        var u = random.Value;
        var b = random.Range(150, 300);
        var v = random.Value;
        return new Vector2(u > 0.5f ? a : -a, v > 0.5f ? b : -b);
    }

    /// <summary>One icon stays in the middle; several each get a point of the circle of the spread.</summary>
    private void spread(int count, float delay, Action<Vector2, float> start)
    {
        var random = Scene.VisualRandom;
        for (var i = 0; i < count; i++)
        {
            var offset = count == 1 ? Vector2.Zero : InsideUnitCircle(random) * rewardHandlerPositionVariance;
            var extra = i == 0 ? 0 : 0.05f + 0.15f * random.Value;
            start(offset, delay + extra);
        }
    }

    private static Vector2 InsideUnitCircle(RandomSource random)
    {
        var angle = random.Range(0, MathF.Tau);
        return MathF.Sqrt(random.Value) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
