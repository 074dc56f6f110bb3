namespace KOB.Kit;

/// <summary>The scales that the screens take their sizes from, each smallest first. Sizes are in canvas units.</summary>
public static partial class Theme
{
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

    /// <summary>Heights of rows taller than a line: a row with a picture, two lines, a header, smallest first.</summary>
    public static class RowHeight
    {
        /// <summary>A rule between the sections of a menu.</summary>
        public const float Divider = 8;

        /// <summary>A row with an icon beside its words, a help entry's headline, and a bar with big words.</summary>
        public const float Icon = 72;

        /// <summary>A row of a small table, and a title line over a picture.</summary>
        public const float Entry = 80;

        /// <summary>A row with a plate or a picture and its words, such as a quest's clock or the cheats' heading.</summary>
        public const float Item = 84;

        /// <summary>Two lines of a note.</summary>
        public const float Note = 88;

        /// <summary>A description in the notes' style, and a reward's status.</summary>
        public const float Description = 92;

        /// <summary>Two lines of a caption, a row of minions, and the side menu's links.</summary>
        public const float TwoLines = 96;

        /// <summary>A header that holds buttons.</summary>
        public const float Header = 112;

        /// <summary>A row of rewards, or of a big picture and its words.</summary>
        public const float Wide = 120;

        /// <summary>The stage of a popup's picture with its light.</summary>
        public const float Scene = 220;

        /// <summary>A popup's picture in its well, and a chest in its list row.</summary>
        public const float Stage = 240;
    }

    /// <summary>Widths of columns within a row or a screen, smallest first.</summary>
    public static class ColumnWidth
    {
        /// <summary>A figure at the end of a row, and the boss button's caption and bar.</summary>
        public const float Value = 150;

        /// <summary>A countdown or a counter beside a row's words.</summary>
        public const float Timer = 220;

        /// <summary>A popup's time left, and the words under a bonus minion.</summary>
        public const float Time = 300;

        /// <summary>The header art of a popup at the end of a mission.</summary>
        public const float Header = 620;

        /// <summary>A column of reading on a screen of its own, and the loading bar.</summary>
        public const float Reading = 760;
    }
}
