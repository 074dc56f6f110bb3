/*
 * Stages fights and card frames for the gallery. TourFight sets minions, heroes and a boss in an
 * empty dungeon, lets them fight, takes pictures in the middle of attacks and during special
 * abilities, and ends by calling CrowdedFight, which does the same for queues in a game of its
 * own. TourCardFrames is independent of both and lays out one card for each pair of element and
 * rarity. Positions along the path are given as x, and the camera is set by hand to frame them.
 */
using KOB;
using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private void TourFight()
    {
        const int depth = 5;
        using var game = Staging.EmptyDungeon(depth, options);
        game.Scene.Camera.Position = new Vector2(0, -18.5f);
        (string Name, int X)[] garrison =
        [
            ("Lork", 10), ("Ivy", 12), ("Goblitea", 13),
            ("Snapper", 18), ("Stony", 19), ("Pirate Silas", 20), ("Zottika", 21),
            ("Octopus", 26), ("Lucia", 29),
            ("Bear Trap", 34), ("Ghost Shark", 35), ("Damian", 37),
        ];
        // ToList places the garrison here, once and in order; a lazy query would place nothing
        // until it was read. The order also fixes the indices used below: 0 is Lork, 1 is Ivy and
        // 5 is Pirate Silas.
        var minions = garrison.Select(post => game.StageMinion(post.Name, post.X)).ToList();
        // Refining takes the config, so it applies to Lork's kind and not to this one figure.
        game.Get<Minions>().RefineMinion(minions[0].Config);
        game.StageMinion("Gus", 42, ready: false);
        game.StageMinion("Swing Axe", 43, ready: false);
        // The largest int is more than any health, so Brutus falls at once.
        game.StageMinion("Brutus", 44).Hurt(int.MaxValue, DamageSource.Hero);

        game.StageHero(HeroClass.Knight, 2, x: 9);
        game.StageHero(HeroClass.Elf, 3, x: 8);
        game.StageHero(HeroClass.Rogue, 1, x: 17);
        game.StageHero(HeroClass.Wizard, 4, x: 16);
        var boss = game.StageBoss(BossIDs.ROGUE_01, x: 24);
        // The boss shows different stages of damage: zone 0 loses all its health and zone 2 two
        // thirds. The multiplication comes first, because 2 / 3 alone would be 0 in whole numbers.
        // Zone 1 stays whole until just before the picture of the specials.
        boss.HitZones[0].Hurt(boss.HitZones[0].Health, DamageSource.SpellTap);
        boss.HitZones[2].Hurt(boss.HitZones[2].Health * 2 / 3, DamageSource.SpellTap);
        game.Wait(3);
        InMidAttack(minions[1]);
        Snapshot(game, "fight");
        InMidAttack(minions[5]);
        Snapshot(game, "fight-later");

        // These heroes join the fight already running, spread from x 0 to 40, and use their
        // abilities at once, so that one picture can show them together.
        game.StageHero(HeroClass.Knight, 4, x: 1).ExecuteSpecialAbility();
        game.StageHero(HeroClass.Elf, 4, x: 0).ExecuteSpecialAbility();
        game.StageHero(HeroClass.Wizard, 2, x: 40).ExecuteSpecialAbility();
        game.StageHero(HeroClass.Priest, 3, x: 31).ExecuteSpecialAbility();
        game.Wait(1.5);
        boss.HitZones[1].Hurt(boss.HitZones[1].Health, DamageSource.SpellTap);
        game.Wait(0.2);
        Snapshot(game, "fight-specials");
        // The first game is still open here, since it is disposed only at the end of this method.
        CrowdedFight();

        // Waits for the shooter's next action and then six steps more, so the picture lands inside
        // an attack. The start time is noted first, so an action already under way does not count.
        // A minion that never acts again would leave the wait unmet.
        void InMidAttack(Minion shooter)
        {
            var before = shooter.ActionStartTime;
            game.WaitUntil(() => shooter.ActionStartTime > before);
            game.Step(6);
        }
    }

    /// <summary>Queues of heroes, a boss among them, at minions on the floor with others hanging over them.</summary>
    private void CrowdedFight()
    {
        using var game = Staging.EmptyDungeon(depth: 3, options);
        // The garrison stands in two clusters, around x 10 to 14 and 20 to 22, and the heroes are
        // placed just before each, so two queues form in one picture.
        game.Scene.Camera.Position = new Vector2(0, -13);
        (string Name, int X)[] garrison =
        [
            ("Ivy", 10), ("Stony", 10), ("Lork", 12), ("Goblitea", 14),
            ("Pirate Silas", 20), ("Ghost Shark", 20), ("Zottika", 21), ("Swing Axe", 22),
        ];
        foreach (var (name, x) in garrison)
        {
            game.StageMinion(name, x);
        }

        game.StageHero(HeroClass.Knight, 3, x: 10);
        game.StageHero(HeroClass.Priest, 2, x: 9);
        game.StageHero(HeroClass.Wizard, 2, x: 8);
        game.StageHero(HeroClass.Knight, 2, x: 19);
        game.StageBoss(BossIDs.KNIGHT_01, x: 18);
        game.Wait(3);
        Snapshot(game, "fight-crowded");
    }

    /// <summary>A row for each element and a column for each rarity, plain and then refined.</summary>
    private void TourCardFrames()
    {
        using var game = Driver.Playing(options: options);
        var config = game.Get<GameConfig>();
        foreach (var isRefined in (bool[])[false, true])
        {
            var grid = Grid(MinionElementDisplay.FrameSize).Spaced(16).Padded(20).Stretched();
            var sheet = game.Scene.Add(Node(new ScreenCanvas()).With(new Box(Theme.Panel)).Holding(grid));
            // Tuples compare by element first and rarity second, so the sorted groups fill the
            // grid element by element.
            foreach (var kinds in config.MinionConfigs.GroupBy(kind => (kind.Element, kind.Rarity)).OrderBy(group => group.Key))
            {
                // Plain cards take the first kind of a group and refined ones the last, which
                // shows two different figures wherever a group has more than one.
                var kind = isRefined ? kinds.Last() : kinds.First();
                // Refined levels run from 1 to 3 by element: an element of value 4 gives 1 + 4 % 3
                // = 2. Plain cards have level 0.
                AddCard(grid.Object, kind, level: isRefined ? 1 + (int)kind.Element % 3 : 0);
            }

            Shot(game, isRefined ? "cards-refined" : "cards");
            sheet.Object.Destroy();
        }

        void AddCard(SceneObject parent, MinionConfig kind, int level)
        {
            // The config hands out a factory, and the second pair of brackets calls it. Each card
            // thus builds its own figure, which is set up below once it hangs in the card's
            // window.
            var figure = config.MinionUIAnimationPrefab(kind.PrefabID)();
            var footprint = PlacementInfo.Create().Fitted().Pinned(Anchor.TopRight, -28, -44).Scaled(0.6f);
            var name = Label(Theme.Caption with { Size = Theme.SmallestText }, kind.Name)
                .Sized(220, 44).Pinned(Anchor.Bottom, y: 41);
            var card = parent.AddChild(
                MinionElementDisplay.Create(Group("Window", figure).Stretched(MinionElementDisplay.Window), footprint, name));
            card.Init(kind.Element, kind.Rarity, level);
            figure.Setup(kind);
            footprint.ApplyDungeonPosition(kind.ModelSize, kind.Row);
            // Kinds and levels without a foil effect give null here, and the card then stays
            // without one.
            if (config.FrameParticleFX(kind, level, size: 0) is { } foil)
            {
                card.Object.Instantiate(foil);
            }
        }
    }
}
