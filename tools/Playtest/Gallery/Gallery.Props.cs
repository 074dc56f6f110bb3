/*
 * Lays out the dungeon's small art on plain sheets, so that it can be judged over a dark and a
 * light wall without a dungeon around it. The name lists are turned into sprites by the band
 * helpers, each of which makes one coloured strip. Page stacks the strips under a title, takes the
 * picture and removes the sheet.
 */
namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    // A dim wall and a warmly lit one: the small art must read over both.
    private static readonly Color DarkWall = Color.Hex(0x3a2d4c);
    private static readonly Color LightWall = Color.Hex(0xc8a77e);

    // What a room's theme does to the art it lights: props keep 60 % of their own colour, a hole is darkened.
    private static readonly Color RoomTheme = Color.Hex(0x9b7fc4);
    /// <summary>
    /// Four tenths of the way from white to the theme: a red of 255 against 155 gives 215.
    /// RoomTheme has to stay declared above, since static fields are initialised in the order of
    /// the text.
    /// </summary>
    private static readonly Color PropLight = Color.Lerp(Color.White, RoomTheme, 0.4f);
    private static readonly Color HoleTint = Color.Hex(0x8f7f9f);

    /// <summary>
    /// Names of sprites below props/, so their spelling has to match the art and not the
    /// dictionary.
    /// </summary>
    private static readonly string[] Props =
        ["chain", "candelier-on", "candelier-off", "cuff", "banner", "spider-web", "skull", "crate", "sack"];

    /// <summary>
    /// The page splits these 18 names after the ninth into two bands. A name added at the end only
    /// lengthens the second, which takes all the rest.
    /// </summary>
    private static readonly string[] Bonuses =
    [
        "minion-max-level", "spell-max-level", "minion-health", "minion-damage", "gold-saved", "allow-fire",
        "allow-freeze", "allow-heal", "allow-bestiary", "premium-time", "diamonds", "keys", "potion-heal",
        "potion-strength", "potion-defense", "potion-acid", "extra-start-room", "artifact-part",
    ];

    private static readonly string[] Slots = ["free", "occupied", "selected", "conflict"];

    private static readonly string[] Weather = ["raindrop", "spark", "fog", "coin"];

    /// <summary>The dungeon's small art at the size that the game shows it, over dark and light walls.</summary>
    private void TourProps()
    {
        // Keeps the usual launch settings but swaps the build step for one that does nothing, as
        // the sheets need no dungeon.
        using var game = Launch(usual => usual with { Build = (_, _) => { } });

        Page("props-in-rooms", Column(
            PropBand(DarkWall, unit: 1), PropBand(LightWall, unit: 1),
            PropBand(DarkWall, unit: 2), PropBand(LightWall, unit: 2)).Spaced(24));

        Page("bonuses-in-bubbles", Column(
            BubbleBand(DarkWall, Bonuses[..9]), BubbleBand(LightWall, Bonuses[..9]),
            BubbleBand(DarkWall, Bonuses[9..]), BubbleBand(LightWall, Bonuses[9..]),
            Row(Sheet("bonuses/bubble", 120), Holed(), Holed(HoleTint)).Spaced(40)).Spaced(24));

        Page("slots-over-walls", Column(
            SlotBand(DarkWall), SlotBand(LightWall),
            Band(Color.Hex(0x2a1f45), [.. Weather.Select(name => Icon(new Sprite($"weather/{name}"), 64).Growing())])
                .Tall(140)).Spaced(24));

        // Destroys the sheet once it is photographed, or the next page would lie over it. The
        // pictures are named with "art-" before the page's name.
        void Page(string name, INode content)
        {
            var sheet = game.Scene.Add(Node(new ScreenCanvas()).With(new Box(Theme.Panel))
                .Holding(Column(Label(Theme.Title, name), content).Padded(Theme.Gap).Stretched()));
            Shot(game, $"art-{name}");
            sheet.Object.Destroy();
        }

        static RowLayout Band(Color wall, INode[] children) =>
            Row(children).Aligned(Align.Center, Align.Center).Padded(16).With(new Box(wall));

        // The height follows the unit size: 120 * 1 + 32 gives 152, and 120 * 2 + 32 gives 272.
        // The 32 makes up for the band's padding of 16 above and below.
        static RowLayout PropBand(Color wall, float unit) => Band(wall, [.. Props.Select(name =>
            Node(new Picture(new Sprite($"props/{name}")) { UnitSize = unit, Color = PropLight }))]).Tall(120 * unit + 32);

        // A bubble of 90 pixels holding an icon of 70, as the rooms show a bonus.
        static RowLayout BubbleBand(Color wall, string[] names) => Band(wall, [.. names.Select(name =>
            Icon(new Sprite("bonuses/bubble"), 90).Holding(Icon(new Sprite($"bonuses/{name}"), 70).Pinned(Anchor.Center)))])
            .Tall(130);

        // The states of a slot are stretched to one size of 110 by 95; the range and target marks
        // follow as smaller icons.
        static RowLayout SlotBand(Color wall) => Band(wall, [
            .. Slots.Select(name => Node(new Picture(new Sprite($"slots/{name}"))).Sized(110, 95)),
            Icon(new Sprite("slots/range"), 40), Icon(new Sprite("slots/targets"), 40),
        ]).Tall(150);

        static Picture Sheet(string name, float size) => Icon(new Sprite(name), size);

        // Without a tint the hole is drawn in white, which gives the plain picture to compare with
        // the darkened one beside it.
        static Box Holed(Color? tint = null) => Node(new Box(Color.Hex(0x8a8494))).Sized(170)
            .Holding(Node(new Picture(new Sprite("bonuses/hole")) { Color = tint ?? Color.White }).Sized(150).Pinned(Anchor.Center));
    }
}
