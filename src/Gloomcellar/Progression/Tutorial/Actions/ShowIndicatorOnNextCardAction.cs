using KOB.Chests;

namespace KOB.Tutorial;

/// <summary>
/// Once an opening screen has dealt its cards, keeps an indicator on the first card that still lies face down, and on none
/// that has been turned; the indicators on the proxies with these ids, which point at the chest before it bursts, go then.
/// With no template it only takes them all away.
/// </summary>
public sealed class ShowIndicatorOnNextCardAction : TutorialStepAction
{
    private IndicatorPrototype? prototype;

    public Template<TutorialStepIndicator>? indicatorPrefab { get; init; }

    /// <summary>What pointed at the chest and has nothing left to say once the cards lie.</summary>
    public IReadOnlyList<string> chestIds { get; init; } = [];

    protected override void onSetup() => perform();

    protected override void onRun() => perform();

    protected override void onUpdate() => perform();

    private void perform()
    {
        var cards = Scene.FindAll<RewardCard>();
        if (cards.Count == 0)
        {
            return;
        }

        foreach (var proxy in Scene.FindAll<TutorialStepProxy>().Where(proxy => chestIds.Contains(proxy.ID)))
        {
            TutorialActionScene.HideBelow(proxy.Object);
        }

        var next = indicatorPrefab is null ? null : cards.Find(card => !card.IsTurned);
        foreach (var card in cards.Where(card => card != next))
        {
            TutorialActionScene.HideBelow(card.Object);
        }

        if (next is null || indicatorPrefab is null)
        {
            return;
        }

        prototype ??= new IndicatorPrototype(indicatorPrefab);
        if (!TutorialActionScene.HasIndicator(next.Object, prototype.Type))
        {
            TutorialActionScene.Attach(prototype.Template, next.Object);
        }
    }
}
