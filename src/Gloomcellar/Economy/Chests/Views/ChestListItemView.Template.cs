/*
 * Builds the node tree of one chest tile and hands the nodes that change later to a new view as
 * its Parts. Sprites, names, times and prices are left unset here: onBind and onUpdate fill them
 * in once Init has bound the tile to a slot. The tile has two faces, the content column and the
 * empty-slot note, and onBind switches between them.
 */
using KOB.Tutorial;

namespace KOB.Chests;

public sealed partial class ChestListItemView
{
    public const float TileWidth = 480;
    public const float TileHeight = 620;

    public static ChestListItemView Create()
    {
        var background = Node(new Picture { Mode = PictureMode.Sliced, Border = new Insets(Theme.Space.Wide, Theme.Space.Wide) }).Stretched();
        var name = Label(Theme.Heading with { Size = Theme.TextSize.Large });
        var chest = Node(new Picture()).Sized(240);
        var padlock = Node(new Picture()).Sized(Theme.IconSize.Row).Pinned(Anchor.TopRight, -26, -92);
        var time = Label(Theme.Caption with { Size = Theme.TextSize.Medium });
        var bar = Bar(Theme.Amber).Tall(Theme.LineHeight.Sliver);
        var keys = Label(Theme.Caption with { Size = Theme.TextSize.Compact, Color = Theme.Gold });
        var caption = Label(Theme.ButtonCaption with { Size = Theme.TextSize.Label });
        // The tutorial id is only a prefix here; onBind appends the chest's ConfigID, so each
        // bound chest has its own id.
        var action = ButtonOf(Theme.Green, caption).Named("Chest action").Tall(112).Proxied(TutorialIds.ChestActionPrefix);
        var delete = RoundButton(Icons.Close, Theme.Red, size: 76).Named("Delete chest").Sounding(ButtonAudioType.Cancel)
            .Proxied(TutorialIds.DeleteChest)
            .Pinned(Anchor.TopLeft, 12, -12);

        var chestArea = Group("Chest", Light(Theme.Torchlight, 360).Pinned(Anchor.Center), chest.Pinned(Anchor.Center))
            .Tall(Theme.RowHeight.Stage);

        // The bar comes and goes without moving what is below it.
        var timeArea = Group(
            "Time",
            time.Stretched().Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top).Tall(Theme.LineHeight.Regular),
            bar.Stretched(new Insets(Theme.Space.Small, 0)).Anchored(Anchor.BottomLeft, Anchor.BottomRight).Pivoted(Anchor.Bottom)
                .Tall(Theme.LineHeight.Sliver))
            .Tall(86);
        // The padlock and delete button hang on the content, so they vanish with it when the slot
        // is empty.
        var content = Column(name.Tall(Theme.LineHeight.Heading), chestArea, timeArea, keys.Tall(Theme.LineHeight.Label), action)
            .Spaced(Theme.Space.Tight)
            .Padded(new Insets(Left: Theme.Space.Roomy, Top: Theme.Space.Medium, Right: Theme.Space.Roomy, Bottom: Theme.Space.Roomy)).Stretched()
            .Named("Content")
            .Holding(padlock, delete);
        var empty = Text("chest_empty_slot", Theme.Note).Stretched(new Insets(Theme.Space.Wide, Theme.Space.Wide)).Named("Empty");

        // The arguments are positional, and several neighbours share a type: swapping two labels
        // or two pictures would still compile but fill the wrong node.
        var parts = new Parts(content.Object, background, chest, padlock, name, time, keys, caption, action, delete, bar, empty);
        var view = new ChestListItemView(parts);
        action.Doing(view.Unlock);
        delete.Doing(view.Delete);
        // Background and empty note sit beside the content, not in it, because onBind deactivates
        // the content for an empty slot while both must stay visible.
        Group("Chest tile", background, empty, content).Sized(TileWidth, TileHeight).With(view);
        return view;
    }
}
