using KOB.Levels;
using KOB.Minions;

namespace KOB.Help;

/// <summary>
/// What an element of heroes is up against: the arms of its heroes, and the minions that beat them and that they beat.
/// </summary>
public sealed class HelpElementLine(HeroElementDisplay hero, MinionElementDisplay weakAgainst, MinionElementDisplay strongAgainst)
    : Component
{
    public HeroElementDisplay HeroDisplay => hero;

    /// <summary>The minions whose element beats the heroes'.</summary>
    public MinionElementDisplay WeakAgainstDisplay => weakAgainst;

    /// <summary>The minions whose element the heroes' beats.</summary>
    public MinionElementDisplay StrongAgainstDisplay => strongAgainst;

    public static HelpElementLine Create()
    {
        var hero = HeroElementDisplay.Create(iconSize: 110, withName: false, withBuff: false);
        var weak = Minion("help_weak_against", out var weakDisplay);
        var strong = Minion("help_strong_against", out var strongDisplay);
        var line = new HelpElementLine(hero, weakDisplay, strongDisplay);
        Row(hero.Object, Spacer(), weak, strong).Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center).Tall(150).Named("Elements")
            .With(line);
        return line;

        static ColumnLayout Minion(string key, out MinionElementDisplay display)
        {
            var icon = Icon(null, Theme.IconSize.Large);
            var name = Label(Theme.Caption);
            display = new MinionElementDisplay(icon: icon, label: name);
            return Column(Text(key, Theme.Note with { Size = Theme.TextSize.Tiny }).Tall(Theme.LineHeight.Small), Row(icon, name).Spaced(Theme.Space.Tight).Tall(Theme.RowHeight.Item).Fitted(Axes.Horizontal))
                .Spaced(Theme.Space.Hairline).Aligned(Align.Center, Align.Start).Fitted().With(display);
        }
    }

    /// <summary>Heroes of the element are beaten by one element of minions and beat the next.</summary>
    public void Init(Element element)
    {
        hero.Init(element);
        weakAgainst.Init(ElementHelper.GetStrongerElement(element), 0, 0);
        strongAgainst.Init(ElementHelper.GetWeakerElement(element), 0, 0);
    }

    /// <summary>"Strong against Order, weak against Death" in the heroes' terms.</summary>
    public static string WeaknessDescription(Localizer localizer, Element element) => localizer.Localize(
        "help_entry_hero_strength_weakness",
        localizer.Localize(ElementHelper.MinionLocalizationId(ElementHelper.GetWeakerElement(element))),
        localizer.Localize(ElementHelper.MinionLocalizationId(ElementHelper.GetStrongerElement(element))));
}
