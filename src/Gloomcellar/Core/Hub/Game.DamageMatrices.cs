using KOB.Artifacts;
using KOB.SetBonuses;

namespace KOB;

public sealed partial class Game
{
    /// <summary>Rebuilds both matrices from the configuration, the mission, the collection and the active artifact.</summary>
    public void UpdateDamageMatrices()
    {
        gameData.MinionDamageMatrix.CopyFromMatrix(gameConfig.DamageMatrix);
        gameData.HeroDamageMatrix.CopyFromMatrix(gameConfig.DamageMatrix);
        foreach (var buff in levels.CurrentLevel.DifficultyParameters.HeroBuffs ?? [])
        {
            gameData.MinionDamageMatrix.Set(ElementHelper.GetStrongerElement(buff.Element), buff.Element, buff.WeakFactor);
        }

        // Counted afresh: the saved list may be older than the deck.
        foreach (var bonus in setBonuses.GetCollectionBonuses())
        {
            AddElementModifiersToMatrices(bonus.SetBonus.ElementModifiers);
        }

        AddElementModifiersToMatrices(activeArtifactEffect(ArtifactEffectType.ELEMENT_MODIFIER)?.ElementModifiers);
    }

    // An attack modifier raises what the minions deal; a resistance lowers what the heroes deal to them.
    private void AddElementModifiersToMatrices(IReadOnlyList<ElementModifier>? modifiers)
    {
        var entries =
            from modifier in modifiers ?? []
            from minion in Elements(modifier.Modified, modifier.ModifyAll)
            from hero in Elements(modifier.Against, modifier.AgainstAll)
            select (modifier, minion, hero);

        foreach (var (modifier, minion, hero) in entries)
        {
            if (modifier.Type == ElementModifierType.ATTACK)
            {
                gameData.MinionDamageMatrix.Add(minion, hero, modifier.Value);
            }
            else
            {
                gameData.HeroDamageMatrix.Add(hero, minion, -modifier.Value);
            }
        }

        static Element[] Elements(Element one, bool all) => all ? Enum.GetValues<Element>() : [one];
    }
}
