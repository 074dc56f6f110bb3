namespace KOB.Minions;

/// <summary>The drawing of each prefab id. The configuration goes by these numbers, so the order must never change.</summary>
internal static class MinionFigures
{
    private static readonly string[] Addresses =
    [
        /*  0 */ "death/mortimer", "death/barnaby", "chaos/ignatius", "nature/huntress",
        /*  4 */ "nature/gus", "nature/shaman", "nature/spike-trap", "nature/swing-axe",
        /*  8 */ "chaos/swing-scythe", "death/swing-arm", "death/burning-skull", "death/hugo",
        /* 12 */ "death/hugo-2", "death/hugo-3", "death/hugo-4", "nature/lork",
        /* 16 */ "chaos/brutus", "light/gerrr", "death/agnes", "order/crocodie",
        /* 20 */ "order/octopus", "order/bear-trap", "chaos/cornelius", "order/bull",
        /* 24 */ "order/dober", "order/polar", "order/corc", "order/snapper",
        /* 28 */ "order/croc", "order/mouth-breather", "chaos/beholder", "death/blue",
        /* 32 */ "death/lazarus", "death/pirate-silas", "chaos/damian", "chaos/boris",
        /* 36 */ "chaos/rufus", "chaos/magnus", "chaos/nick", "chaos/lilith",
        /* 40 */ "nature/robin", "death/fletcher", "nature/ivy", "order/lizard",
        /* 44 */ "order/maw", "light/isolde", "light/ambrose", "light/vogta",
        /* 48 */ "light/aurelius", "light/buro", "nature/smiblin", "nature/basil",
        /* 52 */ "nature/smorkth", "nature/smorkth-2", "light/staff", "light/caramel",
        /* 56 */ "light/lucia", "light/cassandra", "light/penny", "death/grave",
        /* 60 */ "light/hero-crusher", "chaos/saw", "order/dragon-jaw", "death/dark-magician",
        /* 64 */ "nature/farseer", "death/morwenna", "chaos/zottika", "chaos/batmam",
        /* 68 */ "nature/goblitea", "nature/stony", "chaos/demon-worm", "light/droplet",
        /* 72 */ "death/skelegrabber", "light/stonehead", "order/wyrm", "death/lorki",
        /* 76 */ "death/osric", "nature/goblun", "death/tankert", "death/edgar",
        /* 80 */ "chaos/scarlett", "chaos/dante", "light/air-statue", "light/fire-statue",
        /* 84 */ "light/ice-statue", "light/water-statue", "chaos/desdemona", "nature/buffzard",
        /* 88 */ "chaos/demon-cat", "light/ghost-shark", "death/hermit-mummy", "nature/special-ops-orc",
        /* 92 */ "order/pokey-spider",
    ];

    public static IEnumerable<Figure> All => Addresses.Select(address => new Figure(address));
}
