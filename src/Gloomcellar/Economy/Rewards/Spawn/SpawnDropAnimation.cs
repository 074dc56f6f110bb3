/*
 * Flies icons from a given point to a place on the HUD, in two styles. Most public calls pick a
 * template and a target function, then go through startDropFlight or startHandlerFlight, which
 * queues the sound and starts the routine that moves the picture. Minion cards are built by cardOf
 * instead and have no fade. A drop flight creates its picture only after its time offset, while a
 * handler flight creates it at once and keeps it transparent until then. Icons are children of
 * this object, which is how OnDisabled can clear them.
 */
using KOB.Resources;
using KOB.Shop;

namespace KOB.Drops.Spawn;

/// <summary>
/// Flies reward icons over the HUD's canvas to the counters and buttons that they count towards. It grants nothing: the
/// caller has changed the wallet by then, so the counters already show what the icons bring. Positions are canvas points.
/// </summary>
/// <remarks>
/// The HUD has no counter of monster souls, and no premium display that is always there: both fly to the premium button
/// while it shows, and to the diamonds counter otherwise.
/// </remarks>
public sealed class SpawnDropAnimation : Component
{
    /// <summary>The HUD slots that the icons aim at, by name.</summary>
    public const string PotionsTargetName = "PotionSlot";
    public const string MinionsTargetName = "Summon";
    public const string AdBonusTargetName = "AdBonusSlot";
    public const string PremiumTargetName = "PremiumSlot";

    /// <summary>
    /// In these four tables a missing or null entry means that there is no picture: the start
    /// methods then return with no sound, no flight and no callback.
    /// </summary>
    private readonly Dictionary<ResourceType, Template<Picture>?> resourceIcons = [];
    private readonly Dictionary<DropType, Template<Picture>?> dropIcons = [];
    private readonly Dictionary<int, Template<Picture>?> potionIcons = [];
    private readonly Dictionary<string, Template<Picture>?> adBonusIcons = [];

    /// <summary>
    /// Both views are looked up on first use and kept from then on.
    /// </summary>
    private ResourcesView? resourcesView;
    private DungeonView? hud;

    public SpawnDropAnimation()
    {
        // SpawnIcons.Resource uses the enum value as an array index, so a new ResourceType needs a
        // sprite at its position there, or this constructor throws.
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            resourceIcons[type] = SpawnIcons.Of(SpawnIcons.Resource(type));
        }

        // Apart from Key, each drop type is cast to the ResourceType of the same number, so the
        // two enums must stay aligned. Count marks the end and gets no icon.
        for (var type = DropType.Gold; type < DropType.Count; type++)
        {
            // Property initialisers run before a constructor body, so KeyDropPrefab already holds
            // its default picture here.
            dropIcons[type] = type == DropType.Key ? KeyDropPrefab : resourceIcons[(ResourceType)type];
        }

        // Covers ids 0 to 3, one for each sprite in SpawnIcons. That array is indexed right here,
        // so raising the limit without adding a sprite throws at construction.
        for (var id = 0; id < 4; id++)
        {
            potionIcons[id] = SpawnIcons.Potion(id);
        }

        foreach (var (placement, sprite) in SpawnIcons.AdBonuses)
        {
            adBonusIcons[placement] = SpawnIcons.Of(sprite);
        }
    }

    /// <summary>Seconds of a drop flight, from its start to the icon's end.</summary>
    public float KeyTweenDuration { get; init; } = 1;

    /// <summary>Seconds of a reward-handler flight, without its hold in the middle.</summary>
    public float RewardHandlerAnimDuration { get; init; } = 0.6f;

    /// <summary>Seconds that a reward-handler icon holds still in the middle of the screen.</summary>
    public float RewardHandlerAnimWaitTime { get; init; } = 0.2f;

    public Template<Picture>? KeyDropPrefab { get; init; } = SpawnIcons.Of(Icons.Keys);
    public Template<Picture>? PremiumDropPrefab { get; init; } = SpawnIcons.Of(SpawnIcons.PremiumTime);
    /// <summary>
    /// With null, cardOf makes no card and the minion calls fly nothing, though their sound still
    /// plays.
    /// </summary>
    public Template<BonusMinionEntry>? MinionPrefab { get; init; } = SpawnIcons.Minion;

    /// <summary>Where a flying icon of the resource ends, as a canvas point.</summary>
    public Vector2 Target(ResourceType type) => type switch
    {
        ResourceType.Gold => Counters.GoldView.Object.WorldRect.Center,
        ResourceType.Tear => Counters.TearsView.Object.WorldRect.Center,
        ResourceType.Soul => Counters.SoulsView.Object.WorldRect.Center,
        ResourceType.Diamond => Counters.DiamondsView.Object.WorldRect.Center,
        _ => PremiumTarget,
    };

    /// <summary>
    /// A key has its own counter and no matching ResourceType, so it must be caught before the
    /// cast.
    /// </summary>
    public Vector2 Target(DropType type) =>
        type == DropType.Key ? Counters.KeysView.Object.WorldRect.Center : Target((ResourceType)type);

    /// <summary>
    /// Potions fall back to the minion deck while their own slot is hidden, and to the middle of
    /// the canvas when neither shows.
    /// </summary>
    public Vector2 PotionsTarget => Slot(PotionsTargetName) ?? Slot(MinionsTargetName) ?? Centre;
    public Vector2 MinionsTarget => Slot(MinionsTargetName) ?? Centre;
    public Vector2 AdBonusTarget => Slot(AdBonusTargetName) ?? Centre;

    /// <summary>The premium button while it shows, else the diamonds counter.</summary>
    public Vector2 PremiumTarget => Slot(PremiumTargetName, needsContent: true) ?? Target(ResourceType.Diamond);

    /// <summary>The middle of the canvas.</summary>
    public static Vector2 Centre => Viewport.CanvasSize / 2;

    /// <summary>
    /// Resolved only when a target is asked for, so the constructor does not need the counters to
    /// exist.
    /// </summary>
    private ResourcesView Counters => this.FindAndAssignIfNull(ref resourcesView);

    // ---- Drop flights: grow at the start point, then shrink towards the counter and fade.

    public void Animate(
        ResourceType type, Vector2 startPosition, float scale, float timeOffset, bool animateMovementToStartPosition,
        Action? onComplete) =>
        startDropFlight(resourceIcons.GetValueOrDefault(type), () => Target(type), startPosition, scale, timeOffset,
            animateMovementToStartPosition, onComplete, goldSound());

    public void Animate(
        DropType type, Vector2 startPosition, float scale, float timeOffset, bool animateMovementToStartPosition,
        Action? onComplete) =>
        startDropFlight(dropIcons.GetValueOrDefault(type), () => Target(type), startPosition, scale, timeOffset,
            animateMovementToStartPosition, onComplete, goldSound());

    public void Animate(
        BonusConsumable potion, Vector2 startPosition, float scale, float timeOffset, bool animateMovementToStartPosition,
        Action? onComplete) =>
        AnimatePotion(potion.SpriteID, startPosition, scale, timeOffset, animateMovementToStartPosition, onComplete);

    /// <summary>
    /// An id outside 0 to 3 has no picture, so nothing flies or sounds and onComplete is not
    /// called.
    /// </summary>
    public void AnimatePotion(
        int potionSpriteId, Vector2 startPosition, float scale, float timeOffset, bool animateMovementToStartPosition,
        Action? onComplete) =>
        startDropFlight(potionIcons.GetValueOrDefault(potionSpriteId), () => PotionsTarget, startPosition, scale, timeOffset,
            animateMovementToStartPosition, onComplete, (PotionSound, 0));

    public void AnimatePremium(
        Vector2 startPosition, float scale, float timeOffset, bool animateMovementToStartPosition, Action? onComplete) =>
        startDropFlight(PremiumDropPrefab, () => PremiumTarget, startPosition, scale, timeOffset,
            animateMovementToStartPosition, onComplete, (ChestSound, 0));

    /// <summary>The card sets off at once, whatever the offset, and is gone before it reaches the deck.</summary>
    public void Animate(
        BonusMinion minion, Vector2 startPosition, float scale, float timeOffset, bool animateMovementToStartPosition,
        Action? onComplete)
    {
        // Only the sound waits for the offset. It is queued before the card is made, so it does
        // not depend on there being one.
        playLater(timeOffset, ChestSound);
        if (cardOf(minion, startPosition) is not { } card)
        {
            return;
        }

        // Keeps the start point as the end of the first leg. If the card is not moved to the
        // animator's middle below, that leg goes nowhere and the card just grows in place.
        var point = card.WorldPosition;
        if (animateMovementToStartPosition)
        {
            card.WorldPosition = Object.WorldRect.Center;
        }

        // Measured now rather than at the turn, because both legs go into one sequence up front.
        var target = MinionsTarget;
        // This is the 0.4 that cardOf sets, and must be read before the scale is zeroed. With a
        // scale of 2 the card grows to 0.8 and then shrinks towards 0.16.
        var size = card.Scale;
        card.Scale = Vector2.Zero;
        var half = KeyTweenDuration / 2;
        card.Sequence()
            .Append(card.TweenWorldPosition(point, half))
            .Join(card.TweenScale(size * scale, half))
            .Append(card.TweenWorldPosition(target, half))
            .Join(card.TweenScale(size * 0.4f, half));
        // With a duration of 1 the second leg runs from 0.5 to 1 second, so the card goes at 0.75,
        // halfway to the deck. The callback runs then too, not at the end of the sequence.
        this.Sequence().AppendDelay(0.75f * KeyTweenDuration).AppendCallback(() =>
        {
            card.Destroy();
            onComplete?.Invoke();
        });
    }

    /// <summary>Always from the middle of the animator, moving in to the start point. An unknown placement flies nothing.</summary>
    public void AnimateAdBonus(string placement, Vector2 startPosition, float scale, float timeOffset) =>
        startDropFlight(adBonusIcons.GetValueOrDefault(placement), () => AdBonusTarget, startPosition, scale, timeOffset,
            animateMovementToStartPosition: true, onComplete: null, sound: null);

    // ---- Reward-handler flights: pop up in the middle of the screen, hold, then fly to the counter.

    public void Animate(ResourceType type, Vector2 startPosition, Vector2 centerOffset, float scale, float timeOffset) =>
        startHandlerFlight(resourceIcons.GetValueOrDefault(type), () => Target(type), startPosition, centerOffset, scale,
            timeOffset, goldSound());

    public void Animate(DropType type, Vector2 startPosition, Vector2 centerOffset, float scale, float timeOffset) =>
        startHandlerFlight(dropIcons.GetValueOrDefault(type), () => Target(type), startPosition, centerOffset, scale,
            timeOffset, goldSound());

    public void Animate(BonusConsumable potion, Vector2 startPosition, Vector2 centerOffset, float scale, float timeOffset) =>
        AnimatePotion(potion.SpriteID, startPosition, centerOffset, scale, timeOffset);

    public void AnimatePotion(int potionSpriteId, Vector2 startPosition, Vector2 centerOffset, float scale, float timeOffset) =>
        startHandlerFlight(potionIcons.GetValueOrDefault(potionSpriteId), () => PotionsTarget, startPosition, centerOffset,
            scale, timeOffset, (PotionSound, 0));

    public void AnimatePremium(Vector2 startPosition, Vector2 centerOffset, float scale, float timeOffset) =>
        startHandlerFlight(PremiumDropPrefab, () => PremiumTarget, startPosition, centerOffset, scale, timeOffset, (ChestSound, 0));

    /// <summary>
    /// Silent, like the drop flight of the same bonus, and a placement without a picture flies
    /// nothing.
    /// </summary>
    public void AnimateAdBonus(string placement, Vector2 startPosition, Vector2 centerOffset, float scale, float timeOffset) =>
        startHandlerFlight(adBonusIcons.GetValueOrDefault(placement), () => AdBonusTarget, startPosition, centerOffset, scale,
            timeOffset, sound: null);

    /// <summary>A card does not fade: it pops up whole, holds, and shrinks into the deck.</summary>
    public void Animate(BonusMinion minion, Vector2 startPosition, Vector2 centerOffset, float scale, float timeOffset)
    {
        playLater(timeOffset, ChestSound);
        if (cardOf(minion, startPosition) is { } card)
        {
            // Replaces the 0.4 from cardOf as the starting size. With no picture to fade, the card
            // is visible at the start point during the time offset.
            card.Scale = new Vector2(0.5f);
            // The resting size of 0.4 is passed in, since the card's own scale is now 0.5. With a
            // scale of 2 it pops up to 0.8 and ends at 0.16.
            StartRoutine(handlerFlight(card, null, new Vector2(0.4f), () => MinionsTarget, centerOffset, scale, timeOffset));
        }
    }

    /// <summary>A hidden HUD stops the flights' routines, so their icons go with it rather than hang where they were.</summary>
    protected override void OnDisabled()
    {
        // Takes every child of this object, whatever it is, so nothing that must outlive a hidden
        // HUD may be parented here.
        foreach (var icon in Object.Children)
        {
            icon.Destroy();
        }
    }

    private const string PotionSound = "POTION:HEAL";
    private const string ChestSound = "CHEST_OPENING";

    // Drawn per icon, when the flight is asked for.
    private (string Cue, float Delay) goldSound() =>
        (AudioManager.MakeEvent("Gold", $"Collect{Scene.VisualRandom.Range(1, 4)}"), 0.75f);

    private void startDropFlight(
        Template<Picture>? template, Func<Vector2> target, Vector2 startPosition, float scale, float timeOffset,
        bool animateMovementToStartPosition, Action? onComplete, (string Cue, float Delay)? sound)
    {
        if (template is null)
        {
            return;
        }

        // The pattern does not match a null sound, which is how ad bonuses stay silent. A cue's
        // own delay comes on top of the offset: gold, at 0.75, sounds just as the fade starts when
        // the duration is 1.
        if (sound is var (cue, delay))
        {
            playLater(timeOffset + delay, cue);
        }

        StartRoutine(dropFlight(template, target, startPosition, scale, timeOffset, animateMovementToStartPosition, onComplete));
    }


    /// <summary>
    /// Nothing is on the canvas until the offset has passed, so unlike handlerFlight this routine
    /// has no need to check for a destroyed icon after its wait.
    /// </summary>
    private IEnumerator<Wait> dropFlight(
        Template<Picture> template, Func<Vector2> target, Vector2 startPosition, float scale, float timeOffset,
        bool animateMovementToStartPosition, Action? onComplete)
    {
        if (timeOffset > 0)
        {
            yield return Wait.Seconds(timeOffset);
        }

        var picture = Object.Instantiate(template);
        var icon = picture.Object;
        icon.IgnoresInput = true;
        icon.WorldPosition = startPosition;
        // The first leg always ends at startPosition. Without this move the icon is there already,
        // so it only grows.
        if (animateMovementToStartPosition)
        {
            icon.WorldPosition = Object.WorldRect.Center;
        }

        // Read after the wait, so the icon heads for the layout of the moment it appears, such as
        // a premium button that has shown up meanwhile.
        var end = target();
        // The template's own scale is the base for both legs, so it has to be saved before the
        // icon is shrunk to nothing.
        var size = icon.Scale;
        icon.Scale = Vector2.Zero;
        var half = KeyTweenDuration / 2;
        var quarter = KeyTweenDuration / 4;
        // With a duration of 1, the icon grows to full size by 0.5 seconds, then shrinks to 0.4 of
        // its own size by 1. The alpha tween is inserted at 0.75 and lasts 0.25, so the fade ends
        // together with the shrinking.
        icon.Sequence()
            .Append(icon.TweenWorldPosition(startPosition, half))
            .Join(icon.TweenScale(size * scale, half))
            .Append(icon.TweenWorldPosition(end, half))
            .Join(icon.TweenScale(size * 0.4f, half))
            .Insert(half + quarter, picture.TweenAlpha(0, quarter))
            .Then(() =>
            {
                // The icon is gone before the caller is told, so onComplete never sees it in
                // flight.
                icon.Destroy();
                onComplete?.Invoke();
            });
    }

    private void startHandlerFlight(
        Template<Picture>? template, Func<Vector2> target, Vector2 startPosition, Vector2 centerOffset, float scale,
        float timeOffset, (string Cue, float Delay)? sound)
    {
        if (template is null)
        {
            return;
        }

        // With the default times the second leg starts 0.6 seconds after the offset, so the gold
        // cue at 0.75 falls during the flight to the counter.
        if (sound is var (cue, delay))
        {
            playLater(timeOffset + delay, cue);
        }

        // Made before the offset has passed, so the picture is left transparent until
        // handlerFlight fades it in.
        var picture = Object.Instantiate(template);
        var icon = picture.Object;
        icon.IgnoresInput = true;
        picture.Alpha = 0;
        // Saved before the scale is set to 0.5, because handlerFlight works out its peak and end
        // sizes from the template's own scale.
        var size = icon.Scale;
        icon.WorldPosition = startPosition;
        icon.Scale = new Vector2(0.5f);
        StartRoutine(handlerFlight(icon, picture, size, target, centerOffset, scale, timeOffset));
    }


    /// <summary>
    /// Shared by pictures and minion cards. The icon exists before the routine starts; fading is
    /// null for a card, which skips both alpha tweens.
    /// </summary>
    private IEnumerator<Wait> handlerFlight(
        SceneObject icon, Graphic? fading, Vector2 size, Func<Vector2> target, Vector2 centerOffset, float scale,
        float timeOffset)
    {
        if (timeOffset > 0)
        {
            yield return Wait.Seconds(timeOffset);
        }

        // The icon may have been destroyed during the wait, and a destroyed one must not be
        // tweened.
        if (icon.IsDestroyed)
        {
            yield break;
        }

        // Length of each of the two legs. By default that is 0.6 * 2 / 3 = 0.4 seconds, so with
        // the 0.2 hold an icon is gone 0.4 + 0.2 + 0.4 = 1 second after its offset.
        var up = RewardHandlerAnimDuration * 2 / 3;
        // Each half is rounded down to a whole point before the offset is added: a width of 1335
        // gives 667, not 667.5.
        var middle = new Vector2(MathF.Floor(Viewport.CanvasWidth / 2), MathF.Floor(Viewport.CanvasHeight / 2)) + centerOffset;
        icon.TweenWorldPosition(middle, up).Eased(Ease.OutBack);
        icon.TweenScale(size * scale, up).Eased(Ease.OutBack, overshoot: 5);
        fading?.TweenAlpha(1, up).Eased(Ease.OutExpo);
        // The tweens above run on their own, so this wait has to cover the rise as well as the
        // hold.
        yield return Wait.Seconds(up + RewardHandlerAnimWaitTime);

        if (icon.IsDestroyed)
        {
            yield break;
        }

        // The target is read only now, after the hold, so the icon follows a HUD that changed
        // meanwhile. The three tweens last equally long, so destroying the icon when the move ends
        // cuts neither of the others short.
        icon.TweenWorldPosition(target(), up).Eased(Ease.OutSine).Then(() => icon.Destroy());
        icon.TweenScale(size * 0.4f, up).Eased(Ease.OutSine);
        fading?.TweenAlpha(0, up).Eased(Ease.InSine);
    }

    /// <summary>
    /// Gives a card bound to its minion, at the start point and at scale 0.4, or null without a
    /// prefab. Callers do their own moving and destroying.
    /// </summary>
    private SceneObject? cardOf(BonusMinion minion, Vector2 startPosition)
    {
        if (MinionPrefab is null)
        {
            return null;
        }

        var entry = Object.Instantiate(MinionPrefab);
        entry.Init(minion);
        var card = entry.Object;
        card.IgnoresInput = true;
        card.AnchorMin = card.AnchorMax = Anchor.Center;
        card.WorldPosition = startPosition;
        card.Scale = new Vector2(0.4f);
        return card;
    }

    private void playLater(float seconds, string cue)
    {
        // A zero or negative delay plays at once, without a sequence.
        if (seconds <= 0)
        {
            Scene.Sounds.Play(cue);
            return;
        }

        this.Sequence().AppendDelay(seconds).AppendCallback(() => Scene.Sounds.Play(cue));
    }

    /// <summary>The middle of a HUD slot, or none while it is hidden, or holds nothing that shows.</summary>
    private Vector2? Slot(string name, bool needsContent = false)
    {
        // Without a HUD there is no slot, and the target properties use their fallbacks.
        if (!this.TryFindAndAssignIfNull(ref hud) && hud is null)
        {
            return null;
        }

        // Searched anew on each call, so a slot that is added or rebuilt later is still found.
        var slot = FindNamed(hud.Object, name);
        // With needsContent an active but empty slot counts as hidden. Only direct children are
        // looked at.
        if (slot is not { IsActiveInScene: true } || (needsContent && !slot.Children.Any(child => child.IsActiveInScene)))
        {
            return null;
        }

        return slot.WorldRect.Center;
    }

    /// <summary>
    /// Depth first, with the root itself included. The first match wins even if it is hidden, so
    /// slot names should be unique within the HUD.
    /// </summary>
    private static SceneObject? FindNamed(SceneObject root, string name)
    {
        if (root.Name == name)
        {
            return root;
        }

        foreach (var child in root.Children)
        {
            if (FindNamed(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
