/*
 * Create makes one label and both places it in the row and passes it to the item, so that onBind
 * can write the name into it.
 */
using KOB.Views;

namespace KOB.Minions;

/// <summary>One line of a <see cref="MinionConfigList"/>: the kind's name.</summary>
public sealed class MinionConfigListItem(Label nameText) : MonoListItem<MinionConfig>
{
    public Label NameText => nameText;

    public static MinionConfigListItem Create()
    {
        var name = Label(Theme.Body with { Horizontal = Align.Start });
        return Node(new MinionConfigListItem(name)).Tall(Theme.LineHeight.Title).Holding(name.Stretched());
    }

    /// <summary>
    /// Shows the configuration's name as it stands, without localizing it.
    /// </summary>
    protected override void onBind(MonoList<MinionConfig> parent, MinionConfig item) => nameText.Text = item.Name;
}
