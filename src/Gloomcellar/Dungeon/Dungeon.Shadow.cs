using KOB.Minions;

namespace KOB;

// The preview of a placement, and the cards that fly between the deck and the dungeon.
public sealed partial class Dungeon
{
    private (Minion Model, MonoMinion? View)? shadow;
    private PlacementHint? placementHint;
    private PlacementAnimation? placementAnimation;

    /// <summary>A card has flown into the dungeon or back to the deck, and its own follow-up has run.</summary>
    public event Action? OnMinionAnim;

    public bool HasShadow => shadow is not null;

    /// <summary>
    /// Where the shadow of a summoned card first stands, on the whole path, while a guide points there; none leaves the
    /// choice to the edit state. A cell that the card's kind cannot take from is passed over.
    /// </summary>
    public DungeonPosition? GuidedSummonCell { get; set; }

    /// <summary>The object of the preview minion on screen, for what must point at it.</summary>
    public SceneObject? ShadowView => shadow?.View?.Object;

    /// <summary>The preview minion: it stands in no room and is in no save.</summary>
    public Minion? ShadowMinion => shadow?.Model;

    /// <param name="position">The shadow's leftmost cell on its row.</param>
    public void ShowShadowMinion(MinionConfig minionConfig, DungeonPosition position)
    {
        HideShadowMinion();
        shadow = minions.CreateShadow(position, minionConfig);
        if (shadow.Value.View is not null)
        {
            placementHint = Object.AddChild(PlacementHint.Create());
            placementHint.Place(minionConfig, position);
        }
    }

    public void HideShadowMinion()
    {
        if (shadow?.View is { } view && view.IsAlive())
        {
            view.Object.Destroy();
        }

        placementHint?.Object.Destroy();
        (shadow, placementHint) = (null, null);
    }

    /// <summary>The card of the item flies to a point in the world; then the callback runs.</summary>
    public void AnimPlacement(MinionDeckListItem? item, Vector2 target, Action? onComplete)
    {
        var done = announced(onComplete);
        if (findView(ref placementAnimation) is { } animation)
        {
            animation.MakePlace(item, target, done);
        }
        else
        {
            done();
        }
    }

    /// <summary>A card flies from a point in the world back to the item; the callback runs once it has grown whole.</summary>
    public void AnimRecall(MinionDeckListItem? item, Vector2 from, Action? onComplete)
    {
        var done = announced(onComplete);
        if (findView(ref placementAnimation) is { } animation)
        {
            animation.MakeRecall(item, from, done);
        }
        else
        {
            done();
        }
    }

    public void AnimShadowIn()
    {
        if (shadow?.View is { } view)
        {
            findView(ref placementAnimation)?.Show(view.Object);
        }
    }

    public void AnimShadowOut()
    {
        if (shadow?.View is { } view)
        {
            findView(ref placementAnimation)?.Hide(view.Object);
        }
    }

    // Without the animation, as in a test with no deck on screen, the follow-up comes at once.
    private Action announced(Action? onComplete) => () =>
    {
        onComplete?.Invoke();
        OnMinionAnim?.Invoke();
    };
}
