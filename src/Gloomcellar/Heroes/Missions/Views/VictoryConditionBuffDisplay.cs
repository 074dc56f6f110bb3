using KOB.Minions;

namespace KOB.Levels;

/// <summary>A buffed element of heroes beside the minions that beat it.</summary>
public sealed class VictoryConditionBuffDisplay(MinionElementDisplay minionComponent, HeroElementDisplay heroComponent) : Component
{
    public static VictoryConditionBuffDisplay Create()
    {
        var hero = HeroElementDisplay.Create(iconSize: 76, withName: false);
        var minion = SmallMinionCard();
        return Row(hero, Icon(Icons.Arrow, Theme.IconSize.Small).Rotated(180), minion.Object).Spaced(Theme.Space.Tiny)
            .Aligned(Align.Center, Align.Center).Fitted()
            .Named("Buff").Object.Add(new VictoryConditionBuffDisplay(minion, hero));
    }

    /// <summary>A frame of an element and rarity with the element's icon, small enough for a row of goals.</summary>
    public static MinionElementDisplay SmallMinionCard()
    {
        var frame = Node(new Picture()).Sized(62, 90);
        var icon = Icon(null, Theme.IconSize.Small).Pinned(Anchor.Center, 0, 4);
        return frame.Holding(icon).Named("Minion").Object.Add(new MinionElementDisplay(frame, icon));
    }

    public void Init(Element element, float factor, float weakFactor)
    {
        heroComponent.Init(element);
        heroComponent.SetBuff(element, factor, weakFactor);
        minionComponent.Init(ElementHelper.GetStrongerElement(element), rarity: 0, refinementLvl: 0);
    }
}
