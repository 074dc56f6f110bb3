using KOB.Minions;

namespace KOB;

/// <summary>
/// Flies a copy of a deck card between the deck and the dungeon, and scales the shadow in and out. It belongs on the screen
/// canvas, where positions are canvas points.
/// </summary>
public sealed class PlacementAnimation : Component
{
    /// <summary>Seconds of a card's way into the dungeon, and of its growing back on the way out.</summary>
    public float CardDuration { get; init; } = 0.3f;

    /// <summary>Seconds of the shadow's growing in and shrinking away.</summary>
    public float ShadowDuration { get; init; } = 0.3f;

    /// <summary>The card that flies, bound like the one that was clicked. Without one, only the timing runs.</summary>
    public Template<MinionDeckListItem>? CardTemplate { get; init; }

    /// <summary>Grows the object from nothing to its present scale.</summary>
    public void Show(SceneObject target)
    {
        var scale = target.Scale;
        target.Scale = Vector2.Zero;
        target.TweenScale(scale, ShadowDuration).Eased(Ease.OutBack);
    }

    public void Hide(SceneObject target) => target.TweenScale(0, ShadowDuration).Eased(Ease.InQuad);

    /// <summary>The card's copy heads for a point in the world and shrinks away; the callback runs when it gets there.</summary>
    public void MakePlace(MinionDeckListItem? view, Vector2 to, Action onComplete)
    {
        Scene.Sounds.Play("FLYIN:CARD");
        after(CardDuration, onComplete);
        if (copyOf(view) is not { } copy)
        {
            return;
        }

        var card = copy.Object;
        (card.WorldPosition, card.Scale) = (view!.Object.WorldPosition, Vector2.One);
        card.TweenWorldPosition(Scene.Camera.ToCanvas(to), CardDuration).Eased(Ease.InQuad);
        card.TweenScale(0, 2 * CardDuration).Then(() => card.Destroy());
    }

    /// <summary>The card's copy grows from a point in the world on its way back to the deck; the callback runs when it is whole.</summary>
    public void MakeRecall(MinionDeckListItem? view, Vector2 from, Action onComplete)
    {
        Scene.Sounds.Play("FLYOUT:CARD");
        after(CardDuration, onComplete);
        if (copyOf(view) is not { } copy)
        {
            return;
        }

        // A deck that has been put away leaves only the middle of the screen to aim at.
        var goal = view!.Object.WorldPosition;
        if (!view.Object.IsActiveInScene)
        {
            goal = goal with { X = Viewport.CanvasSize.X / 2 };
        }

        var card = copy.Object;
        (card.WorldPosition, card.Scale) = (Scene.Camera.ToCanvas(from), Vector2.Zero);
        card.TweenWorldPosition(goal, 2 * CardDuration).Eased(Ease.OutQuad).Then(() => card.Destroy());
        card.TweenScale(1, CardDuration);
    }

    // Kept by the animation and not by the card, so that the callback comes even if the card is gone.
    private void after(float seconds, Action onComplete) => this.Sequence().AppendDelay(seconds).AppendCallback(onComplete);

    private MinionDeckListItem? copyOf(MinionDeckListItem? view)
    {
        if (CardTemplate is null || view is not { Parent: { } list } || !view.IsAlive())
        {
            return null;
        }

        var copy = Object.Instantiate(CardTemplate);
        copy.Bind(list, view.Item);
        copy.Deselect();
        copy.Object.SizeDelta = view.Object.Size;
        copy.Object.IgnoresInput = true;
        return copy;
    }
}
