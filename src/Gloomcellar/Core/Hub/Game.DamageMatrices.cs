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
            AddElementModifiersToMatrix(bonus.SetBonus.ElementModifiers, gameData.MinionDamageMatrix);
        }

        AddElementModifiersToMatrix(
            activeArtifactEffect(ArtifactEffectType.ELEMENT_MODIFIER)?.ElementModifiers, gameData.MinionDamageMatrix);
    }

    // An attack modifier raises the entries it names and a resistance lowers the same ones. The heroes' matrix stays as
    // configured.
    private static void AddElementModifiersToMatrix(IReadOnlyList<ElementModifier>? modifiers, DamageMatrix matrix)
    {
        foreach (var modifier in modifiers ?? [])
        {
            var value = modifier.Type == ElementModifierType.ATTACK ? modifier.Value : -modifier.Value;
            foreach (var attacker in Elements(modifier.Modified, modifier.ModifyAll))
            {
                foreach (var target in Elements(modifier.Against, modifier.AgainstAll))
                {
                    matrix.Add(attacker, target, value);
                }
            }
        }

        static Element[] Elements(Element one, bool all) => all ? Enum.GetValues<Element>() : [one];
    }
}
