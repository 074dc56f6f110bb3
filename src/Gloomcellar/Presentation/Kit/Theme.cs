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

    public static Color ColorOf(Element element) => Color.Hex(element switch
    {
        Element.NATURE => 0x6fc043,
        Element.ORDER => 0x4aa8ee,
        Element.CHAOS => 0xe04a35,
        Element.LIGHT => 0xffd65a,
        _ => 0x9a6fe0,
    });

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
