/*
 * Plays one clip at a time on a single track and picks its name by the boss's destroyed zones.
 * Setup has to come first, as the zone checks read the boss that it stores. UpdateAnimations
 * rebuilds the walk and attack names, Move and Attack play whichever name is current, and Replace
 * swaps a clip that is already running.
 */
namespace KOB.Bosses;

/// <summary>Plays a boss's clips, in the variants that fit the zones it has lost.</summary>
public sealed class BossAnimation(Rig rig) : SpineAnimation(rig)
{
    private const int Track = 0;
    private const string DeathAnimationName = "Death";

    private Boss boss = null!;

    public string WalkAnimationName { get; private set; } = "Walk";
    public string AttackAnimationName { get; private set; } = "Attack";
    public string CurrentlyPlayingAnimationName { get; private set; } = "";

    /// <summary>Whether a clip that does not loop has reached its last frame.</summary>
    public bool HasClipEnded => Rig.Track(Track).Time >= Rig.Track(Track).Duration;

    public static BossAnimation Create(Figure figure)
    {
        var rig = WorldRig(figure);

        // Hit several times a second and filling a third of the room, it would strobe in the usual colours.
        var animation = new BossAnimation(rig) { BlinkColor1 = Theme.Effects.Hurt, BlinkColor2 = Theme.Effects.HurtDark };
        return Node(animation).Holding(rig);
    }

    public void Setup(Boss model)
    {
        boss = model;
        resetPose();
        UpdateAnimations();
    }

    public void PlayAnimation(string name, bool loop)
    {
        // Remembered so that Replace can tell whether the running clip has gone out of date.
        CurrentlyPlayingAnimationName = name;
        setAnimation(Track, name, loop);
    }

    public void Attack() => PlayAnimation(AttackAnimationName, loop: false);

    public void Move() => PlayAnimation(WalkAnimationName, loop: true);

    public void Die() => PlayAnimation(DeathAnimationName, loop: false);

    public void UpdateAnimations()
    {
        var (attack, defense, movement) =
            (HasLost(BossHitZoneType.ATTACK), HasLost(BossHitZoneType.DEFENSE), HasLost(BossHitZoneType.MOVEMENT));
        // With all three types lost, the names keep the last variant chosen; a name with all three
        // suffixes is not built.
        if (attack && defense && movement)
        {
            return;
        }

        // The two names order their suffixes differently, and the clips have to be named to match.
        // With attack and movement lost, they are "Attack_damaged_Walk_damaged" and
        // "Walk_damaged_Attack_damaged".
        AttackAnimationName = Replace(
            AttackAnimationName,
            "Attack" + If(attack, "_damaged") + If(movement, "_Walk_damaged") + If(defense, "_Defense_damaged"));
        WalkAnimationName = Replace(
            WalkAnimationName,
            "Walk" + If(movement, "_damaged") + If(defense, "_Defense_damaged") + If(attack, "_Attack_damaged"));

        static string If(bool isLost, string suffix) => isLost ? suffix : "";
    }

    /// <summary>Flashes the limbs of a zone that was clicked.</summary>
    public IEnumerator<Wait> ChangeHitZoneMaterial(IReadOnlyList<string> limbs)
    {
        limbs.ForEach(limb => Rig.SetFlashing(limb, true));
        yield return Wait.Seconds(BlinkDuration);
        limbs.ForEach(limb => Rig.SetFlashing(limb, false));
    }

    /// <summary>
    /// One destroyed zone of the type is enough; a boss without such a zone has not lost it.
    /// </summary>
    private bool HasLost(BossHitZoneType type) => boss.HitZones.Any(zone => zone.Type == type && zone.IsDestroyed);

    private string Replace(string oldName, string newName)
    {
        // Touches only a clip now playing under the old name. The new one does not loop, so a
        // walking boss gets its looping walk back when MonoBoss.updatePose sees that the clip has
        // ended.
        if (newName != oldName && CurrentlyPlayingAnimationName == oldName)
        {
            PlayAnimation(newName, loop: false);
        }

        return newName;
    }
}
