using System.Globalization;
using System.Text;

namespace KOB.SetBonuses;

// What a bonus asks for and what it gives, in words.
public sealed partial class SetBonuses
{
    private Localizer? localizer;

    // Rules run with no texts, so the localiser is looked for only once something is to be written.
    private Localizer Texts => this.FindAndAssignIfNull(ref localizer);

    public string GetConditionString(AssemblySetBonusConfig config) => config.Type switch
    {
        AssemblySetBonusType.ELEMENT => Texts.Localize("set_bonus_element", config.ElementCount, MinionElementName(config.Element)),
        AssemblySetBonusType.EFFECT => Texts.Localize("set_bonus_effect", config.EffectCount),
        AssemblySetBonusType.TRAPS => Texts.Localize("set_bonus_traps", config.TrapCount),
        AssemblySetBonusType.CEILING => Texts.Localize("set_bonus_ceiling", config.CeilingCount),
        AssemblySetBonusType.SAME => Texts.Localize("set_bonus_same", config.SameCount),
        _ => "",
    };

    public string GetConditionString(CollectionSetBonusConfig config) =>
        Texts.Localize("collection_bonus_element", config.ElementCount, MinionElementName(config.Element));

    /// <summary>One piece for each stat that the bonus raises; a bonus that raises all five alike names them together.</summary>
    public string GetBonusString(AssemblySetBonus bonus)
    {
        var text = new StringBuilder();
        if (bonus.Attack != 0 && bonus.Attack == bonus.Defense && bonus.Attack == bonus.HP && bonus.Attack == bonus.Speed
            && bonus.Attack == bonus.Regen)
        {
            text.Append(Format("+{0}% {1}, {2}, {3}, {4} & {5}", Percent(bonus.Attack), Texts.Localize("set_bonus_attack"),
                Texts.Localize("set_bonus_defense"), Texts.Localize("set_bonus_hp"), Texts.Localize("set_bonus_speed"),
                Texts.Localize("set_bonus_regen")));
        }
        else
        {
            (float Share, string Key)[] stats =
            [
                (bonus.Attack, "set_bonus_attack"), (bonus.Defense, "set_bonus_defense"), (bonus.HP, "set_bonus_hp"),
                (bonus.Speed, "set_bonus_speed"), (bonus.Regen, "set_bonus_regen"),
            ];
            foreach (var (share, key) in stats.Where(stat => stat.Share > 0))
            {
                text.Append(Piece(share, key));
            }
        }

        if (bonus.Effect > 0)
        {
            text.Append(Piece(bonus.Effect, "set_bonus_effectprob"));
        }

        return text.ToString();
    }

    /// <summary>A line for each modifier, each beginning with its line break.</summary>
    public string GetBonusString(CollectionSetBonus bonus)
    {
        var text = new StringBuilder();
        foreach (var modifier in bonus.ElementModifiers ?? [])
        {
            var key = modifier.Type == ElementModifierType.RESISTANCE
                ? "collection_bonus_incr_element_resist"
                : "collection_bonus_incr_element_attack";
            text.Append('\n').Append(Texts.Localize(key, MinionElementName(modifier.Modified), Percent(modifier.Value),
                Texts.Localize(ElementHelper.HeroLocalizationId(modifier.Against))));
        }

        return text.ToString();
    }

    /// <summary>A fraction as whole percent, rounded half up: 0.05 is 5.</summary>
    public static int Percent(float fraction) => (int)(fraction * 100 + 0.5f);

    private static string Format(string format, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    private string Piece(float share, string key) => Format("+{0}% {1}", Percent(share), Texts.Localize(key));

    private string MinionElementName(Element element) => Texts.Localize(ElementHelper.MinionLocalizationId(element));
}
