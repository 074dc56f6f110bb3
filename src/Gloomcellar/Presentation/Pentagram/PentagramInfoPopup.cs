using KOB.Levels;

namespace KOB.Views;

/// <summary>
/// The pentagram of the mission: which heroes it strengthens, each beside the minions of the element that beats it. Elements
/// without a buff keep the look that the template gives them.
/// </summary>
public sealed partial class PentagramInfoPopup(
    Label buffDescription, PentagramInfoPopup.PentagrammBuff[] pentagrumBuffs, HeroElementDisplay[] heroDisplays) : Popup
{
    private Localizer localizer = null!;
    private Levels.Levels levels = null!;

    /// <summary>Indexed by <see cref="Element"/>.</summary>
    public IReadOnlyList<PentagrammBuff> PentagrumBuffs => pentagrumBuffs;

    public Label BuffDescription => buffDescription;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref levels);
    }

    protected override void Start()
    {
        var buffs = levels.CurrentLevel.DifficultyParameters.HeroBuffs ?? [];
        buffDescription.Object.Active = buffs.Count > 0;
        var lines = new List<string>();
        foreach (var buff in buffs)
        {
            var element = buff.Element;
            var percent = HeroElementDisplay.Percent(buff.Factor);
            pentagrumBuffs[(int)element].container.Active = true;
            pentagrumBuffs[(int)element].label.Text = percent;
            heroDisplays[(int)element].SetBuff(element, buff.Factor, buff.WeakFactor);
            lines.Add(localizer.Localize(
                "popup_pentagram_buff",
                localizer.Localize(ElementHelper.HeroLocalizationId(element)),
                percent,
                localizer.Localize(ElementHelper.MinionLocalizationId(ElementHelper.GetStrongerElement(element)))));
        }

        buffDescription.Text = string.Join("\n", lines);
    }

    /// <summary>The mark of one element's buff on the pentagram.</summary>
    public readonly record struct PentagrammBuff(SceneObject container, Label label);
}
