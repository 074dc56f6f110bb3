namespace KOB.Kit;

/// <summary>Every colour, size and text style of the interface. Sizes are in canvas units.</summary>
public static partial class Theme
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
