/*
 * Builds the node tree of the chest screen and the ChestView that drives it. Labels, grid and list
 * come first because the view receives them through Parts; the VIP tile follows, since its button
 * calls back into that view. The grid starts with the VIP tile alone, and UpdateChests later puts
 * the chest tiles in front of it.
 */
using KOB.Tutorial;

namespace KOB.Chests;

public sealed partial class ChestView
{
    private static readonly Sprite CrownIcon = new("vip/crown");

    public static ChestView Create()
    {
        var keys = Label(Theme.Heading);
        var vipText = Label(Theme.Body with { Size = Theme.TextSize.Caption });
        var grid = Node(new GridLayout(new Vector2(ChestListItemView.TileWidth, ChestListItemView.TileHeight)) { Columns = 2 })
            .Spaced(Theme.Gap);
        var list = grid.Object.Add(new ChestListView());
        var view = new ChestView(new Parts(grid.Object, keys, vipText, list));

        // The last cell stays when the tiles are built anew: the way to more slots.
        var vip = Column(
                Icon(CrownIcon, 170),
                vipText.Growing(),
                Button("chest_vip_button", Theme.Amber).Named("VIP info").Doing(view.ShowVipInfoPopup)
                    .Proxied(TutorialIds.VipInfo))
            .Spaced(Theme.Space.Compact)
            .Padded(new Insets(Left: Theme.Space.Roomy, Top: Theme.Space.Wide, Right: Theme.Space.Roomy, Bottom: Theme.Space.Roomy)).Sized(
                ChestListItemView.TileWidth, ChestListItemView.TileHeight).With(Plate(Theme.Well)).Named("VIP tile");
        // Must stay the grid's last child: UpdateChests destroys from index Count - 2 downwards,
        // so of four children 2, 1 and 0 go and 3 remains.
        grid.Holding(vip);

        return FullScreen(
            view,
            "chests_title",
            Row(Text("chests_note", Theme.Note with { Horizontal = Align.Start }).Growing(), Counter(Icons.Keys, keys).Wide(Theme.ColumnWidth.Timer))
                .Tall(90),
            ScrollList(grid).Growing());
    }

    public sealed record Parts(SceneObject Content, Label KeysText, Label VipSlotsText, ChestListView List);
}
