/*
 * Plays a hero's clips on two tracks: the walk, and later the death, on the lower one and attacks
 * above it. Setup names the hero whose movement Update follows, fading the walk in and out by its
 * track weight, until Die lets go of him.
 */
namespace KOB.Heroes;

/// <summary>A hero's walk, with its attacks over it, and its fall.</summary>
public sealed class HeroAnimation(Rig rig) : SpineAnimation(rig)
{
    private const int MoveIndex = 0;
    private const int AttackIndex = 1;
    private const float SecondsToHalt = 0.15f;

    private Hero? walker;

    public AnimationReferenceAssetList MoveAnims { get; init; } = new("walk");
    public AnimationReferenceAssetList AttackAnims { get; init; } = new("attack");
    public AnimationReferenceAssetList DieAnims { get; init; } = new("death");

    public static HeroAnimation Create(Figure figure)
    {
        var rig = WorldRig(figure);
        return Node(new HeroAnimation(rig)).Holding(rig);
    }

    public void Setup(Hero hero)
    {
        walker = hero;
        resetPose();
    }

    public void Move() => loopFromAnywhere(MoveIndex, MoveAnims);

    public void Attack()
    {
        setAnimation(AttackIndex, AttackAnims, loop: false);
        // The empty clip queued behind the attack frees the upper track, so the walk shows through
        // again.
        addEmptyAnimation(AttackIndex);
    }

    public void Die()
    {
        // Without a walker Update stops changing the weight; otherwise the death clip, which takes
        // over the walk's track, would fade out under a hero who no longer moves.
        walker = null;
        clearAnimation(AttackIndex);
        setAnimation(MoveIndex, DieAnims, loop: false);
    }

    // A hero who stands and fights does not march on the spot.
    public override void Update()
    {
        if (walker is not null)
        {
            // A full fade takes 0.15 seconds: a frame of 0.03 seconds moves the weight by 0.2, up
            // while he walks and down while he stands.
            var change = (walker.IsMoving ? 1 : -1) * Scene.Time.Delta / SecondsToHalt;
            mixBlend(MoveIndex, Blend.Clamp01(Rig.Track(MoveIndex).Weight + change));
        }
    }
}
