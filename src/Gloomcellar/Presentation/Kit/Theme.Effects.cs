namespace KOB.Kit;

/// <summary>The colours of the elements, and of what flashes, glints and drifts over the screens and in the dungeon.</summary>
public static partial class Theme
{
    /// <summary>The colours of the five elements, which <see cref="ColorOf"/> picks from.</summary>
    public static class ElementColor
    {
        /// <summary>Nature's green.</summary>
        public static readonly Color Nature = Color.Hex(0x6fc043);

        /// <summary>Order's blue.</summary>
        public static readonly Color Order = Color.Hex(0x4aa8ee);

        /// <summary>Chaos's red.</summary>
        public static readonly Color Chaos = Color.Hex(0xe04a35);

        /// <summary>Light's yellow.</summary>
        public static readonly Color Light = Color.Hex(0xffd65a);

        /// <summary>Death's violet.</summary>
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

        /// <summary>Acid.</summary>
        public static readonly Color Acid = Color.Hex(0xc6e24a);

        /// <summary>The paler drops that acid sheds.</summary>
        public static readonly Color AcidDrop = Color.Hex(0x9be06a);

        /// <summary>Smoke that lingers over a room.</summary>
        public static readonly Color Smoke = Color.Hex(0x6b5a75);

        /// <summary>The dust that a walking hero raises.</summary>
        public static readonly Color Dust = Color.Hex(0xcdbb9c);

        /// <summary>The shade of a walking hero's dust.</summary>
        public static readonly Color DustShade = Color.Hex(0xa8977e);

        /// <summary>The violet puffs of a hero's magic.</summary>
        public static readonly Color Lavender = Color.Hex(0xc9a0ff);

        /// <summary>The pink puffs of a hero's magic.</summary>
        public static readonly Color Rose = Color.Hex(0xff9ad1);

        /// <summary>The pebbles that fly off an opened chest.</summary>
        public static readonly Color Pebble = Color.Hex(0x6b5a7e);

        /// <summary>The paler pebbles off an opened chest.</summary>
        public static readonly Color PebbleLight = Color.Hex(0x8a7a6a);

        /// <summary>The glint of a silver chest.</summary>
        public static readonly Color SilverGlint = Color.Hex(0xc9d6e8);

        /// <summary>The glint of a royal chest.</summary>
        public static readonly Color RoyalGlint = Color.Hex(0xb68cff);

        /// <summary>The glint of a boss's chest.</summary>
        public static readonly Color BossGlint = Color.Hex(0xff6a4d);

        /// <summary>The glint of a diamond drop.</summary>
        public static readonly Color DiamondGlint = Color.Hex(0xff7eb6);

        /// <summary>The glitter of a plain chest's opening; the openings' other sparks are the palette's or these.</summary>
        public static readonly Color Silver = Color.Hex(0xdfe6f0);

        /// <summary>The sparks of a royal opening.</summary>
        public static readonly Color Violet = Color.Hex(0xc084ff);

        /// <summary>The sparks of a boss's opening.</summary>
        public static readonly Color Scarlet = Color.Hex(0xff6a4a);

        /// <summary>The glitter of a boss's opening.</summary>
        public static readonly Color Peach = Color.Hex(0xffe2a8);

        /// <summary>The glitter of a common booster's opening.</summary>
        public static readonly Color Sky = Color.Hex(0x8fd0ff);

        /// <summary>The glitter of a royal booster's opening.</summary>
        public static readonly Color Pink = Color.Hex(0xff8fd0);

        /// <summary>The foil sparks of a rare card.</summary>
        public static readonly Color FoilRare = Color.Hex(0xd9f1ff);

        /// <summary>The foil sparks of a royal card.</summary>
        public static readonly Color FoilRoyal = Color.Hex(0xff9df0);

        /// <summary>The rainbow that runs over a card refined to the top, with the gold.</summary>
        public static readonly IReadOnlyList<Color> Rainbow =
            [Color.Hex(0xff5ac8), Gold, Color.Hex(0x6dff8a), Color.Hex(0x52d6ff), Color.Hex(0xa678ff)];
    }
}
