/*
 * Builds each configured minion, hero and boss in a running game and checks that its rig has the
 * figure, clips, limbs and projectile that the game asks for by name. The three tests go through
 * the configuration, so a new entry is covered without a change here, and they share one check for
 * clips and projectiles. Assert.All tries all entries before it fails, so one run reports the
 * faults of several.
 */
using Gloomcellar.Playtest;
using KOB;
using KOB.Bosses;

namespace Gloomcellar.Tests.Content;

/// <summary>Holds the drawings against the built-in minions, heroes and bosses.</summary>
public sealed class CastTests : IDisposable
{
    /// <summary>
    /// Walk and Attack each come in seven states: whole, or with one or two of Walk, Defense and
    /// Attack damaged. The clip's own name comes first and is not repeated, so
    /// "Walk_damaged_Defense_damaged" has two damaged. No clip is asked for with all three damaged.
    /// </summary>
    private static readonly string[] BossClips =
    [
        "Walk", "Walk_damaged", "Walk_Defense_damaged", "Walk_Attack_damaged",
        "Walk_damaged_Defense_damaged", "Walk_damaged_Attack_damaged", "Walk_Defense_damaged_Attack_damaged",
        "Attack", "Attack_damaged", "Attack_Walk_damaged", "Attack_Defense_damaged",
        "Attack_damaged_Walk_damaged", "Attack_damaged_Defense_damaged", "Attack_Walk_damaged_Defense_damaged",
        "Death",
    ];

    private readonly Driver game = Driver.Playing();

    private GameConfig Config => game.Get<GameConfig>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryMinionHasItsFigureAndItsFrame() => Assert.All(Config.MinionConfigs, kind =>
    {
        var rig = game.Scene.Add(Config.MinionUIAnimationPrefab(kind.PrefabID)()).Rig;

        Assert.Equal($"{kind.Element}/{FileNameOf(kind.Name)}".ToLowerInvariant(), rig.Figure.Address);
        // Minions strike towards negative X and heroes towards positive X. A cell two or more away
        // makes the attack ranged, so a pattern that reaches just -1 needs no projectile.
        AssertComplete(rig, ["idle", "attack", "stunned"], isRanged: kind.Attack.Pattern.Any(cell => cell.X <= -2));
        // A second rig of the same figure is added on its own to measure it at rest. The check
        // runs both ways: a row above 0 needs a centre below zero, and row 0 must not have one.
        Assert.Equal(kind.Row > 0, game.Scene.Add(Node(new Rig(rig.Figure))).RestBounds.Center.Y < 0);
        Assert.All(
            [Config.FrameSprite(kind), Config.FrameOverlaySprite(kind), Config.FrameSpriteBeastiarySelectOverlay(kind)],
            sprite => Assert.True(game.Scene.Assets.Exists(sprite), sprite.Address));
    });

    [Fact]
    public void EveryHeroHasItsFigure() => Assert.All(Config.HeroesConfig.Configs, kind =>
    {
        var rig = game.Scene.Add(Config.Prefab(kind)()).Animation.Rig;

        // Three hero names share the knight drawings. Levels count from 0 and files from 1, so a
        // Squire at level 0 would need "knight-1".
        var heroClass = kind.Name is "Squire" or "Champion" or "Paladin" ? "knight" : FileNameOf(kind.Name);
        Assert.Equal($"{heroClass}-{kind.Level + 1}", rig.Figure.Name);
        AssertComplete(rig, ["walk", "attack", "death"], isRanged: kind.Attack.Pattern.Any(cell => cell.X >= 2));
    });

    [Fact]
    public void EveryBossHasItsFigureAndItsZones() => Assert.All(Config.BossesConfig.Configs, kind =>
    {
        MonoBoss view = game.Scene.Add(Config.Prefab(kind)());
        var rig = view.Animation.Rig;

        Assert.Equal(FileNameOf(kind.Name), rig.Figure.Name);
        Assert.Equal(rig.Figure, BossPrefabs.FigureOf(kind.PrefabID));
        AssertComplete(rig, BossClips, isRanged: true);
        // The order counts as well: the views must list their zones as the configuration does.
        Assert.Equal(kind.HitZones.Select(zone => zone.HitZoneID), view.ZoneViews.Select(zone => zone.HitZoneID));
        // Each zone needs three limbs: the bare id, its cracks and its wreck.
        Assert.All(
            view.ZoneViews.SelectMany(zone => (string[])[zone.HitZoneID, $"{zone.HitZoneID}-cracks", $"{zone.HitZoneID}-wreck"]),
            limb => Assert.True(rig.HasLimb(limb), $"{rig.Figure} lacks {limb}"));
    });

    private static string FileNameOf(string name) => name.ToLowerInvariant().Replace(' ', '-');

    private void AssertComplete(Rig rig, string[] clips, bool isRanged)
    {
        // Extra clips are allowed. The missing ones are turned into messages, so that a failure
        // names them.
        Assert.Empty(clips.Except(rig.ClipNames).Select(clip => $"{rig.Figure} lacks {clip}"));
        var projectile = AttackAnimation.ProjectileOf(rig);
        // A rig that names a projectile is held to it even when its attack is not ranged.
        if (isRanged || projectile is not null)
        {
            Assert.True(projectile is not null && game.Scene.Assets.Exists(projectile), $"{rig.Figure} lacks its projectile");
            Assert.True(rig.HasLimb(AttackAnimation.MuzzleLimb), $"{rig.Figure} lacks a muzzle");
        }
    }
}
