using KOB.SetBonuses;

namespace KOB;

/// <summary>The top of the bestiary: how many kinds of each element have been found, glowing where a collection bonus is met.</summary>
/// <remarks>Counted once when it starts; the bestiary is made anew each time it opens, so it is current whenever it is seen.</remarks>
public sealed partial class MinionCollectionOverview(IReadOnlyList<MinionCollectionOverviewElement> elements, Button infoButton)
    : Component
{
    /// <summary>The elements in the order of their badges, each with the ids of its collection bonuses.</summary>
    public static readonly IReadOnlyList<(Element Element, string[] BonusIDs)> ElementBonusIDs =
    [
        (Element.NATURE, ["collection_element_2_1", "collection_element_2_2"]),
        (Element.ORDER, ["collection_element_3_1", "collection_element_3_2"]),
        (Element.CHAOS, ["collection_element_4_1", "collection_element_4_2"]),
        (Element.LIGHT, ["collection_element_5_1", "collection_element_5_2"]),
        (Element.DEATH, ["collection_element_1_1", "collection_element_1_2"]),
    ];

    private Localizer localizer = null!;
    private Minions.Minions minions = null!;
    private SetBonuses.SetBonuses setBonuses = null!;
    private Views.Views views = null!;

    public IReadOnlyList<MinionCollectionOverviewElement> Elements => elements;

    public Button InfoButton => infoButton;

    /// <summary>The overview as a node to place in a view.</summary>
    public static MinionCollectionOverview Create()
    {
        var badges = ElementBonusIDs.Select(pair => MinionCollectionOverviewElement.Create(pair.Element)).ToList();
        var info = RoundButton(Icons.Info, size: 88).Named("Collection info");
        var row = Row([.. badges.Select(badge => (INode)badge), info]).Spaced(Theme.Space.Compact).Aligned(Align.Center, Align.Center)
            .Padded(new Insets(Theme.Space.Medium, Theme.Space.Modest)).Fitted(Axes.Vertical).With(Plate(Theme.Well)).Named("Collection overview");
        return row.Object.Add(new MinionCollectionOverview(badges, info));
    }

    /// <summary>The bonuses of the list that are met: their popup, or a word on what collection bonuses are if none is.</summary>
    public void ShowCollectionBonusPopup(IReadOnlyList<string> ids)
    {
        var active = ids.Where(setBonuses.CollectionBonusIDs.Contains).ToList();
        if (active.Count == 0)
        {
            ShowInfo();
            return;
        }

        views.ShowPopup(CollectionSetBonusPopup.Create).Init(active);
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref setBonuses);
        this.FindAndAssignIfNull(ref views);
        infoButton.OnClick += ShowInfo;
        for (var i = 0; i < elements.Count; i++)
        {
            var ids = ElementBonusIDs[i].BonusIDs;
            elements[i].Button.OnClick += () => ShowCollectionBonusPopup(ids);
        }
    }

    protected override void Start() => Render();

    private void Render()
    {
        var stacks = minions.AllStacks.ToList();
        for (var i = 0; i < elements.Count; i++)
        {
            var (element, ids) = ElementBonusIDs[i];
            var kinds = stacks.Where(stack => stack.Config.Element == element).ToList();
            var collected = kinds.Count(stack => stack.TotalMinions > 0);
            elements[i].SetText(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{collected}/{kinds.Count}"));
            elements[i].EmitParticles(ids.Any(setBonuses.CollectionBonusIDs.Contains));
        }
    }

    private void ShowInfo() => views.ShowInfoPopup(localizer.Localize("popup_info_collection_set_bonuses"));
}
