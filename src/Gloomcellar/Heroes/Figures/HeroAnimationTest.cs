/*
 * Turns three flags into clips on two tracks, once per flag set: Update reads them in a fixed
 * order, starts what they ask for and clears them all. Moving begins as true, so the preview walks
 * from its first Update.
 */
namespace KOB.Heroes;

/// <summary>Previews a hero's clips with no game around it. A flag that is set starts its clip and clears itself.</summary>
public sealed class HeroAnimationTest(Rig rig) : SpineUIAnimation(rig)
{
    private const int MoveIndex = 0;
    private const int ActionIndex = 1;

    public bool Moving { get; set; } = true;
    public bool Attacking { get; set; }
    public bool Dying { get; set; }

    public static HeroAnimationTest Create()
    {
        var rig = Node(new Rig(new Figure("heroes/elf-4")));
        return Node(new HeroAnimationTest(rig)).Holding(rig);
    }

    public void SetMixBlend(int track, float weight) => mixBlend(track, weight);

    public override void Update()
    {
        if (Moving)
        {
            // The reset clears what an earlier death left of the pose before the walk starts, at a
            // random point of its cycle.
            resetPose();
            PlayInOneSecond(MoveIndex, "walk", loop: true);
            offsetTime(MoveIndex, Scene.VisualRandom.Value);
        }

        if (Attacking)
        {
            PlayInOneSecond(ActionIndex, "attack", loop: false);
            addEmptyAnimation(ActionIndex);
        }

        if (Dying)
        {
            // Death is handled last, so it wins when several flags are set at once: it removes the
            // walk and replaces an attack on the same track.
            clearAnimation(MoveIndex);
            PlayInOneSecond(ActionIndex, "death", loop: false);
        }

        Moving = Attacking = Dying = false;
    }

    private void PlayInOneSecond(int track, string clip, bool loop)
    {
        setAnimation(track, clip, loop);
        scaleTime(track, playsPerSecond: 1);
    }
}
