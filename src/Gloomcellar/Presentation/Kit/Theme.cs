namespace KOB.Kit;

/// <summary>Every colour, size and text style of the interface. Sizes are in canvas units.</summary>
public static class Theme
{
    public const float Gap = 24;
    public const float OutlineWidth = 6;
    public const float CornerRadius = 26;
    public const float ButtonHeight = 124;
    public const float ButtonWidth = 400;
    public const float PopupWidth = 940;
    public const float SmallestText = 28;

    /// <summary>
    /// Points of the desktop that the smallest text takes at the least. A window never shrinks below the size at which the
    /// canvas would draw it smaller, <see cref="SmallestWindow"/>.
    /// </summary>
    public const float SmallestTextOnScreen = 10;

    /// <summary>The smallest window, in points of the desktop: the canvas's shape, where the smallest text still reads.</summary>
    public static (int Width, int Height) SmallestWindow =>
        ((int)MathF.Ceiling(Viewport.CanvasWidth * SmallestTextOnScreen / SmallestText),
            (int)MathF.Ceiling(Viewport.CanvasHeight * SmallestTextOnScreen / SmallestText));

    /// <summary>The sizes that screens give their text, smallest first; a style takes one with <c>with { Size = ... }</c>.</summary>
    public static class TextSize
    {
        /// <summary>Fine print, such as a copyright line: nothing is smaller.</summary>
        public const float Smallest = SmallestText;

        /// <summary>Counts, timers and percentages on badges and small plates.</summary>
        public const float Tiny = 30;

        /// <summary>Footnotes and dense reading, such as the lines of a long description.</summary>
        public const float Small = 32;

        /// <summary>Captions under pictures, and descriptions in the rows of a list.</summary>
        public const float Caption = 34;

        /// <summary>The words on a card's face, which never shrink.</summary>
        public const float OnCard = 35;

        /// <summary>Running text where a screen has much to say, such as a help entry or a quest.</summary>
        public const float Compact = 36;

        /// <summary>Names on tiles and small buttons, and the lines of a table.</summary>
        public const float Label = 38;

        /// <summary>Counters and short lines on a list row, and captions on a narrow button.</summary>
        public const float Medium = 40;

        /// <summary>Running text on a dark ground, and the titles of list rows.</summary>
        public const float Body = 42;

        /// <summary>Names and amounts that head a row, and the text of an intro page.</summary>
        public const float Large = 44;

        /// <summary>Captions of ordinary buttons, and the titles of shop tiles.</summary>
        public const float Button = 46;

        /// <summary>Headings.</summary>
        public const float Heading = 48;

        /// <summary>The headline of a help entry.</summary>
        public const float Headline = 50;

        /// <summary>A big name or figure in an offer, such as its percentage off.</summary>
        public const float Banner = 52;

        /// <summary>The wave counter over the battlefield.</summary>
        public const float Display = 54;

        /// <summary>An amount that a reward shows at large.</summary>
        public const float Amount = 56;

        /// <summary>What a pack of the shop is worth.</summary>
        public const float Value = 58;

        /// <summary>Titles of screens and popups.</summary>
        public const float Title = 62;

        /// <summary>The biggest figures, such as a kill combo or a sacrifice's gain.</summary>
        public const float Huge = 64;
    }

    /// <summary>
    /// The spacing scale: gaps between the children of a row or column, and paddings inside a frame, smallest first.
    /// <see cref="Gap"/> is the ordinary one.
    /// </summary>
    public static class Space
    {
        /// <summary>Lines that read as one, such as a name over its count.</summary>
        public const float Hairline = 2;

        /// <summary>An icon and the figure beside it, or a title over its bar.</summary>
        public const float Touching = 4;

        /// <summary>The stacked lines of a compact block, such as a bar under its caption.</summary>
        public const float Tiny = 6;

        /// <summary>Small pieces of one group, such as the icons of a row of elements.</summary>
        public const float Tight = 8;

        /// <summary>The lines of a list row's text block.</summary>
        public const float Close = 10;

        /// <summary>Neighbours in a busy row, and the sides of a small pill.</summary>
        public const float Small = 12;

        /// <summary>The sides of a badge or pill, and the rows of a dense list.</summary>
        public const float Snug = 14;

        /// <summary>Items of a list, and the sides of a price tag.</summary>
        public const float Compact = 16;

        /// <summary>The sides of a wide pill, such as a clock.</summary>
        public const float Modest = 18;

        /// <summary>Sections of a card or list row, and the sides of a bar's words.</summary>
        public const float Medium = 20;

        /// <summary>The ordinary gap, and the padding of a panel.</summary>
        public const float Regular = Gap;

        /// <summary>Sections of a popup, and buttons side by side.</summary>
        public const float Roomy = 28;

        /// <summary>Between blocks that need air, such as a row of rewards.</summary>
        public const float Loose = 30;

        /// <summary>The padding of a large frame, such as a scroll list's page.</summary>
        public const float Open = 32;

        /// <summary>Between the parts of a full screen.</summary>
        public const float Large = 36;

        /// <summary>The margins of a parchment or a full screen.</summary>
        public const float Wide = 40;

        /// <summary>The sides of a parchment.</summary>
        public const float Broad = 44;
    }

    /// <summary>Corners of plates and frames, smallest first. A pill's radius is half its height.</summary>
    public static class Radius
    {
        /// <summary>A thin rule between the parts of a page.</summary>
        public const float Rule = 3;

        /// <summary>A divider of a menu.</summary>
        public const float Divider = 4;

        /// <summary>A little block in a chart.</summary>
        public const float Block = 5;

        /// <summary>A small chip of colour, such as an element's share.</summary>
        public const float Chip = 12;

        /// <summary>A name plate across the foot of a card.</summary>
        public const float NamePlate = 18;

        /// <summary>A tile, a switch and a small button, and the trim inside a shop tile.</summary>
        public const float Tile = 20;

        /// <summary>A pill 44 tall, such as a countdown or a buff, and a small panel.</summary>
        public const float Pill = 22;

        /// <summary>A pill 50 tall, and the level disc of a card.</summary>
        public const float Tag = 25;

        /// <summary>The ordinary corner, <see cref="CornerRadius"/>.</summary>
        public const float Regular = CornerRadius;

        /// <summary>A badge or pill 56 tall.</summary>
        public const float Badge = 28;

        /// <summary>A pill 60 tall, and the trim inside a popup.</summary>
        public const float Frame = 30;

        /// <summary>A picture's frame, or a tile of the shop.</summary>
        public const float Picture = 32;

        /// <summary>A counter 68 tall.</summary>
        public const float Counter = 34;

        /// <summary>A card's strip 70 tall.</summary>
        public const float Strip = 35;

        /// <summary>A slider's knob.</summary>
        public const float Knob = 36;

        /// <summary>A clock plate 76 tall.</summary>
        public const float Clock = 38;

        /// <summary>A round crest 80 wide, and a wide panel.</summary>
        public const float Crest = 40;

        /// <summary>A large plate, such as a quest's or a tool's frame.</summary>
        public const float Large = 42;

        /// <summary>A popup, the side menu and every panel of that size.</summary>
        public const float Window = 46;
    }

    /// <summary>Widths of outlines, on text and on plates.</summary>
    public static class Outline
    {
        /// <summary>A small caption, a trim or a little block.</summary>
        public const float Thin = 4;

        /// <summary>A caption, and a picture's trim.</summary>
        public const float Caption = 5;

        /// <summary>The ordinary outline, <see cref="OutlineWidth"/>.</summary>
        public const float Regular = OutlineWidth;

        /// <summary>A title.</summary>
        public const float Title = 7;

        /// <summary>A big figure that must read over a picture.</summary>
        public const float Thick = 8;

        /// <summary>A ring that marks what is chosen.</summary>
        public const float Ring = 10;
    }

    /// <summary>Sides of icons and of the pictures that popups show, smallest first.</summary>
    public static class IconSize
    {
        /// <summary>Beside the figures of a small card.</summary>
        public const float Tiny = 28;

        /// <summary>An arrow inside a badge.</summary>
        public const float Mark = 30;

        /// <summary>An arrow or an element beside a line of text.</summary>
        public const float Small = 40;

        /// <summary>Beside the figures of a card in a list.</summary>
        public const float Stat = 42;

        /// <summary>A lock or a tick in a small slot.</summary>
        public const float Slot = 44;

        /// <summary>Beside a caption, and an information mark.</summary>
        public const float Note = 48;

        /// <summary>At the head of a row of a list or a chart.</summary>
        public const float Entry = 52;

        /// <summary>A tick in a checkbox, and an arrow on a small button.</summary>
        public const float Control = 56;

        /// <summary>On a button, and beside a heading.</summary>
        public const float Button = 64;

        /// <summary>The advert's or premium's mark on a popup's button.</summary>
        public const float Offer = 70;

        /// <summary>The ordinary icon.</summary>
        public const float Regular = 72;

        /// <summary>On a main button, a tab or a counter.</summary>
        public const float Large = 76;

        /// <summary>A lock or a tick on a list row, and a side menu entry's icon.</summary>
        public const float Row = 84;

        /// <summary>The figure at the head of a row or a screen.</summary>
        public const float Big = 96;

        /// <summary>A quest's tick or picture in the side menu.</summary>
        public const float Seal = 110;

        /// <summary>The picture of a reward or a price.</summary>
        public const float Huge = 120;

        /// <summary>The picture of a popup or a tile.</summary>
        public const float Picture = 150;

        /// <summary>The picture that heads a popup.</summary>
        public const float Feature = 200;

        /// <summary>The scene of a reminder or a confirmation.</summary>
        public const float Scene = 220;

        /// <summary>The header art of a popup at the end of a mission.</summary>
        public const float Header = 300;

        /// <summary>The picture of a failure at start-up or on saving.</summary>
        public const float Notice = 380;
    }

    /// <summary>Sizes of the buttons that are not <see cref="ButtonHeight"/> tall or <see cref="ButtonWidth"/> wide.</summary>
    public static class ButtonSize
    {
        /// <summary>The height of a tab, and of the buy buttons of a shop tile.</summary>
        public const float LowHeight = 108;

        /// <summary>A purchase or an upgrade with its price on it.</summary>
        public const float WideWidth = 420;

        /// <summary>A button with an icon and a word on it beside others, such as a recall.</summary>
        public const float MediumWidth = 340;

        /// <summary>A button with an icon and its count on it, such as a reroll.</summary>
        public const float IconAndTextWidth = 440;

        /// <summary>A button in a list row.</summary>
        public const float RowWidth = 260;

        /// <summary>A short button beside others, such as the HUD's menu or a cancel.</summary>
        public const float NarrowWidth = 300;

        /// <summary>The side of a round or square button on the HUD.</summary>
        public const float Hud = 120;

        /// <summary>The side of a round button in the dungeon, such as the entrance's call.</summary>
        public const float Dungeon = 96;

        /// <summary>The side of the ordinary round button, such as a close button.</summary>
        public const float Round = 104;

        /// <summary>The side of a small round button on a card, a tile or the mini map, such as "more info".</summary>
        public const float Small = 84;
    }

    /// <summary>Heights of one line: a label, a row of one line, a pill, a badge or a bar, smallest first.</summary>
    public static class LineHeight
    {
        /// <summary>A thin bar under a caption.</summary>
        public const float Sliver = 30;

        /// <summary>A caption under an icon or a card, and a thin bar.</summary>
        public const float Small = 40;

        /// <summary>The figures of a card in a list.</summary>
        public const float Stats = 42;

        /// <summary>A caption, a countdown's pill, and a bar.</summary>
        public const float Caption = 44;

        /// <summary>A name over its bar, and a quest's bar with words.</summary>
        public const float Slim = 46;

        /// <summary>A line of a list row, and a bar.</summary>
        public const float Regular = 48;

        /// <summary>A title over its bar, and a bar with words in a table.</summary>
        public const float Label = 50;

        /// <summary>An amount or a count, and a stock badge.</summary>
        public const float Amount = 52;

        /// <summary>A badge, a price tag or a clock, and the title of a tile.</summary>
        public const float Badge = 56;

        /// <summary>A heading, a level pill and a bar with words.</summary>
        public const float Heading = 60;

        /// <summary>A title, and a row that a title heads.</summary>
        public const float Title = 64;
    }

    public const float TransitionSeconds = 0.22f;

    public static readonly Color Ink = Color.Hex(0x1a1022);
    public static readonly Color Night = Color.Hex(0x150d20);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Lilac = Color.Hex(0xc4b5e3);
    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color Trim = Color.Hex(0xc9973a);
    public static readonly Color Sepia = Color.Hex(0x4a2b1c);
    public static readonly Color Well = Color.Hex(0x221733);
    public static readonly Color Torchlight = Color.Hex(0xffb347);

    public static readonly Brush Panel = new(Color.Hex(0x463764), Color.Hex(0x2c2145));
    public static readonly Brush Parchment = new(Color.Hex(0xf8ebc8), Color.Hex(0xe6cf9c));

    /// <summary>For any ordinary button.</summary>
    public static readonly Brush Purple = new(Color.Hex(0x72619a), Color.Hex(0x483a6b));

    /// <summary>For the main action of a screen.</summary>
    public static readonly Brush Green = new(Color.Hex(0x8bd94f), Color.Hex(0x429c35));

    /// <summary>For the shop, and for what is selected.</summary>
    public static readonly Brush Amber = new(Color.Hex(0xffd257), Color.Hex(0xe58d1f));

    /// <summary>For danger.</summary>
    public static readonly Brush Red = new(Color.Hex(0xee6448), Color.Hex(0xb02833));

    public static readonly Brush Disabled = new(Color.Hex(0x4d475c), Color.Hex(0x3b3549));

    /// <summary>What warns of a loss at hand, such as the last treasure.</summary>
    public static readonly Color Danger = Color.Hex(0xff4a3a);

    /// <summary>The figures of a price that the wallet cannot pay, on a button's dull cap.</summary>
    public static readonly Color ShortOfMoney = Color.Hex(0xff6f5c);

    /// <summary>Running text on a dark ground.</summary>
    public static readonly TextStyle Body = new()
    {
        Size = TextSize.Body,
        Weight = FontWeight.Medium,
        Color = Cream,
        Horizontal = Align.Center,
        Vertical = Align.Center,
        Wraps = true,
    };

    /// <summary>Running text on parchment.</summary>
    public static readonly TextStyle Reading = Body with { Color = Sepia };

    /// <summary>Footnotes on a dark ground.</summary>
    public static readonly TextStyle Note = Body with { Size = TextSize.Small, Color = Lilac };

    /// <summary>One outlined line that reads on any ground, and shrinks to fit.</summary>
    public static readonly TextStyle Heading = Body with
    {
        Size = TextSize.Heading,
        MinSize = SmallestText,
        Weight = FontWeight.Black,
        Outline = Ink,
        OutlineWidth = Outline.Regular,
        Wraps = false,
    };

    public static readonly TextStyle Title =
        Heading with { Size = TextSize.Title, OutlineWidth = Outline.Title, Shadow = Ink, ShadowOffset = new Vector2(0, -4) };

    public static readonly TextStyle ButtonCaption = Heading with { Size = TextSize.Button };
    public static readonly TextStyle Caption = Heading with { Size = TextSize.Caption, OutlineWidth = Outline.Caption };

    public static Color ColorOf(Element element) => element switch
    {
        Element.NATURE => ElementColor.Nature,
        Element.ORDER => ElementColor.Order,
        Element.CHAOS => ElementColor.Chaos,
        Element.LIGHT => ElementColor.Light,
        _ => ElementColor.Death,
    };

    /// <summary>The colours of the five elements, which <see cref="ColorOf"/> picks from.</summary>
    public static class ElementColor
    {
        public static readonly Color Nature = Color.Hex(0x6fc043);
        public static readonly Color Order = Color.Hex(0x4aa8ee);
        public static readonly Color Chaos = Color.Hex(0xe04a35);
        public static readonly Color Light = Color.Hex(0xffd65a);
        public static readonly Color Death = Color.Hex(0x9a6fe0);
    }

    /// <summary>The colours of sparks, smoke, glints and flashes, over the screens and in the dungeon.</summary>
    public static class Effects
    {
        /// <summary>What white becomes when a figure blinks on a hit.</summary>
        public static readonly Color Blink = Color.Hex(0xff0000);

        /// <summary>The soft red of a hit boss, and of a treasure chest in danger.</summary>
        public static readonly Color Hurt = Color.Hex(0xffb0a0);

        /// <summary>What black becomes when a boss blinks on a hit.</summary>
        public static readonly Color HurtDark = Color.Hex(0x501010);

        /// <summary>The outline of a minion that stands back behind the placement slots.</summary>
        public static readonly Color StandingBack = Color.Hex(0xffeb04);

        /// <summary>The ghost of a minion that previews its placement.</summary>
        public static readonly Color PlacementGhost = Color.Hex(0x00ff00);

        /// <summary>The flash of a treasure taken from the gauge.</summary>
        public static readonly Color TreasureFlash = Color.Hex(0xff7048);

        /// <summary>The flash of the mini map's treasure, from nothing.</summary>
        public static readonly Color TreasureGleam = Color.Hex(0xffe6a0);

        /// <summary>The empty socket of a treasure on the gauge.</summary>
        public static readonly Color Socket = Color.Hex(0x3a2d55);

        /// <summary>The light that the hoard sheds in the treasury.</summary>
        public static readonly Color HoardLight = Color.Hex(0xc7a068);

        /// <summary>The earth beside and below the rooms.</summary>
        public static readonly Color EarthShade = Color.Hex(0x1d1420);

        /// <summary>The top of the shelf under the HUD's main buttons: the panel's shade.</summary>
        public static readonly Color ShelfTop = Color.Hex(0x2c2145);

        /// <summary>The foot of the shelf under the HUD's main buttons.</summary>
        public static readonly Color ShelfFoot = Color.Hex(0x221a36);

        /// <summary>The title's ghosts, and the treasury's wisps.</summary>
        public static readonly Color Ghostlight = Color.Hex(0x7dfcff);

        /// <summary>The paler of the treasury's wisps.</summary>
        public static readonly Color Seafoam = Color.Hex(0x9ff0e0);

        /// <summary>The sparks of the title's lamps.</summary>
        public static readonly Color Lime = Color.Hex(0xc8f560);

        /// <summary>A spark of lightning, and of the sun at the entrance.</summary>
        public static readonly Color Spark = Color.Hex(0xfff3a0);

        /// <summary>The blue of a ball of lightning.</summary>
        public static readonly Color Lightning = Color.Hex(0x9fd8ff);

        /// <summary>Frost on a frozen hero.</summary>
        public static readonly Color Frost = Color.Hex(0x8fd8ff);

        /// <summary>The grey fog at the entrance; the others take the elements' colours.</summary>
        public static readonly Color Fog = Color.Hex(0xa7a2b8);

        /// <summary>Rain at the entrance.</summary>
        public static readonly Color Rain = Color.Hex(0x9fc8ff);

        /// <summary>Embers of fire.</summary>
        public static readonly Color Ember = Color.Hex(0xff9a2e);

        /// <summary>The flames of a sacrifice.</summary>
        public static readonly Color Flame = Color.Hex(0xff8a2a);

        /// <summary>Acid, and the paler drops that it sheds.</summary>
        public static readonly Color Acid = Color.Hex(0xc6e24a);

        public static readonly Color AcidDrop = Color.Hex(0x9be06a);

        /// <summary>Smoke that lingers over a room.</summary>
        public static readonly Color Smoke = Color.Hex(0x6b5a75);

        /// <summary>The dust that a walking hero raises, and its shade.</summary>
        public static readonly Color Dust = Color.Hex(0xcdbb9c);

        public static readonly Color DustShade = Color.Hex(0xa8977e);

        /// <summary>The puffs of a hero's magic.</summary>
        public static readonly Color Lavender = Color.Hex(0xc9a0ff);

        public static readonly Color Rose = Color.Hex(0xff9ad1);

        /// <summary>The pebbles that fly off an opened chest, and their paler kind.</summary>
        public static readonly Color Pebble = Color.Hex(0x6b5a7e);

        public static readonly Color PebbleLight = Color.Hex(0x8a7a6a);

        /// <summary>The glint of a silver chest, of a royal one and of a boss's.</summary>
        public static readonly Color SilverGlint = Color.Hex(0xc9d6e8);

        public static readonly Color RoyalGlint = Color.Hex(0xb68cff);
        public static readonly Color BossGlint = Color.Hex(0xff6a4d);

        /// <summary>The glint of a diamond drop.</summary>
        public static readonly Color DiamondGlint = Color.Hex(0xff7eb6);

        /// <summary>The sparks of an opening, besides the palette's: silver, violet, scarlet, peach, sky and pink.</summary>
        public static readonly Color Silver = Color.Hex(0xdfe6f0);

        public static readonly Color Violet = Color.Hex(0xc084ff);
        public static readonly Color Scarlet = Color.Hex(0xff6a4a);
        public static readonly Color Peach = Color.Hex(0xffe2a8);
        public static readonly Color Sky = Color.Hex(0x8fd0ff);
        public static readonly Color Pink = Color.Hex(0xff8fd0);

        /// <summary>The foil sparks of a rare card and of a royal one.</summary>
        public static readonly Color FoilRare = Color.Hex(0xd9f1ff);

        public static readonly Color FoilRoyal = Color.Hex(0xff9df0);

        /// <summary>The rainbow that runs over a card refined to the top, with the gold.</summary>
        public static readonly IReadOnlyList<Color> Rainbow =
            [Color.Hex(0xff5ac8), Gold, Color.Hex(0x6dff8a), Color.Hex(0x52d6ff), Color.Hex(0xa678ff)];
    }

    /// <summary>What covers what on the screen. The HUD is at 0.</summary>
    public static class Order
    {
        /// <summary>The deck's strip, over the HUD's bottom row while the dungeon is edited.</summary>
        public const int DeckBar = 50;

        /// <summary>Over the HUD, and under every screen that its entries open.</summary>
        public const int SideMenu = 60;

        public const int BelowFullScreen = 100;

        /// <summary>The whole deck: over the menus below full-screen views, under popups such as its filters.</summary>
        public const int Deck = 150;

        public const int FullScreen = 200;
        public const int Intro = 300;

        /// <summary>The opening and VIP screens: over every menu and the intro, under the popups that they open.</summary>
        public const int Opening = 350;

        /// <summary>Reward icons on their way to the HUD: over every screen, under the popups.</summary>
        public const int FlyIns = 380;

        public const int Popups = 400;
        public const int Cheats = 500;
        public const int LoadingOverlay = 600;

        /// <summary>Over everything. Close it before opening a popup: it lets clicks through from that moment.</summary>
        public const int LoadingScreen = 800;
    }
}
