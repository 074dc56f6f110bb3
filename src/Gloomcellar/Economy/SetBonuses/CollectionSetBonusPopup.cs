/*
 * Lists set bonuses in a popup. Create builds the empty column and hands it over as the entry
 * parent; Init then adds a line for each known id.
 */
using KOB.Views;

namespace KOB.SetBonuses;

/// <summary>The collection bonuses met, each with its condition and what it gives.</summary>
public sealed class CollectionSetBonusPopup(SceneObject entryParent) : Popup
{
    /// <summary>
    /// Both are filled in by Awake, which must run before Init.
    /// </summary>
    private GameConfig gameConfig = null!;
    private SetBonuses setBonuses = null!;

    public IEnumerable<SetBonusListEntry> Entries => entryParent.Children.Select(child => child.Require<SetBonusListEntry>());

    public static CollectionSetBonusPopup Create()
    {
        var entries = Column().Spaced(Theme.Space.Large);
        return Popup(new CollectionSetBonusPopup(entries.Object), "collection_set_bonus_title",
            Text("collection_set_bonus_body", Theme.Body), Parchment(entries), Row(OkButton().Wide(Theme.ButtonWidth)));
    }

    /// <summary>An entry for each id that names a collection bonus; the others are passed over.</summary>
    public void Init(IReadOnlyList<string> ids)
    {
        // Entries are added to what is there and nothing is cleared, so a second call would
        // lengthen the list.
        foreach (var id in ids)
        {
            if (setBonuses.GetCollectionSetBonusConfigById(id) is { } config)
            {
                var entry = SetBonusListEntry.Create();
                entryParent.AddChild(entry.Object);
                // No separator is needed, as each line of the bonus text begins with its own line
                // break. The sprite is null for an unknown sprite id.
                entry.Init(gameConfig.CollectionSetBonusSprite(config.SpriteID),
                    "<b>" + setBonuses.GetConditionString(config) + "</b>" + setBonuses.GetBonusString(config.SetBonus));
            }
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref setBonuses);
    }
}
