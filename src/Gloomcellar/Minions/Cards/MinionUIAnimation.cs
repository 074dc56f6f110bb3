/*
 * Plays a figure's idle animation in a loop within the UI. Create fixes the figure and stretches
 * its rig over the object; Setup then records the kind and starts the loop.
 */
namespace KOB.Minions;

/// <summary>A minion idling on a card. It is as large as its object's rectangle allows.</summary>
public sealed class MinionUIAnimation(Rig rig) : SpineUIAnimation(rig)
{
    private const int IdleIndex = 0;

    public AnimationReferenceAssetList IdleAnims { get; init; } = new("idle");

    public MinionConfig? Kind { get; private set; }

    public static MinionUIAnimation Create(Figure figure)
    {
        var rig = Node(new Rig(figure) { FitsRect = true }).Stretched();
        return Node(new MinionUIAnimation(rig)).Stretched().Holding(rig);
    }

    /// <summary>
    /// Does not choose the figure: what is drawn remains the one given to Create.
    /// </summary>
    public void Setup(MinionConfig config)
    {
        Kind = config;
        // Before Idle, so that the loop does not begin on a pose left over from earlier.
        resetPose();
        Idle();
    }

    public void Idle() => loopFromAnywhere(IdleIndex, IdleAnims);

    public void Color(Color color) => Rig.Color = color;

    public void Alpha(float value) => alpha(value);
}
