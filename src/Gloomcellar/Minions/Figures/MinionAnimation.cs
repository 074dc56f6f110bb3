namespace KOB.Minions;

public enum SpineAnimationState
{
    None = 0,
    Attack = 1,
    Idle = 2,
    Stunned = 3,
}

/// <summary>How a minion moves and is coloured in the dungeon.</summary>
public sealed class MinionAnimation(Rig rig) : SpineAnimation(rig)
{
    private const int IdleIndex = 0;
    private const int AttackIndex = 1;
    private const float AttacksPerSecond = 0.8f;
    private const float HalfAlpha = 128 / 255f;

    private Minions minions = null!;
    private MinionConfig? kind;

    public AnimationReferenceAssetList IdleAnims { get; init; } = new("idle");
    public AnimationReferenceAssetList AttackAnims { get; init; } = new("attack");
    public AnimationReferenceAssetList? StunnedAnims { get; init; } = new("stunned");
    public float StunnedSpeed { get; init; } = 1;

    /// <summary>World units around the figure over which the gleam of a refined minion runs in and out.</summary>
    public float BoundingBoxSizePuffer { get; init; } = 1;

    public SpineAnimationState State { get; private set; }

    public static MinionAnimation Create(Figure figure)
    {
        var rig = WorldRig(figure);
        var animation = Node(new MinionAnimation(rig)).Holding(rig);

        // Drawn facing right, but the heroes of an unmirrored room come from the left.
        animation.SetScaleX(-1);
        return animation;
    }

    /// <param name="flipped">Whether its room is mirrored.</param>
    public void Setup(MinionConfig config, bool flipped)
    {
        kind = config;
        resetPose();
        Idle();
        Rig.FlipsShine = !flipped;
        Rig.ShineBounds = Rig.RestBounds.Inset(-BoundingBoxSizePuffer);
        onMinionRefined(config);
    }

    public void Idle()
    {
        State = SpineAnimationState.Idle;
        loopFromAnywhere(IdleIndex, IdleAnims);
        setDefaultColors(Color.White, Color.Black);
    }

    public void Attack()
    {
        State = SpineAnimationState.Attack;
        setAnimation(AttackIndex, AttackAnims, loop: false);
        addEmptyAnimation(AttackIndex);
        scaleTime(AttackIndex, AttacksPerSecond);
    }

    public void Stunned()
    {
        setDefaultColors(Color.White, Color.Black);
        if (StunnedAnims is not null && State != SpineAnimationState.Stunned)
        {
            State = SpineAnimationState.Stunned;
            setAnimation(IdleIndex, StunnedAnims, loop: false);
            scaleTime(IdleIndex, StunnedSpeed);
        }
    }

    /// <summary>A yellow outline, to stand back behind the placement slots.</summary>
    public void Background() => setDefaultColors(Color.Black.Faded(HalfAlpha), Theme.Effects.StandingBack);

    /// <summary>A green ghost that all but stands still, to preview a placement.</summary>
    public void Shadow()
    {
        scaleTime(0.01f);
        setDefaultColors(Color.White.Faded(HalfAlpha), Theme.Effects.PlacementGhost);
        setOrder(WorldOrder.PlacementPreview);
    }

    public void SetShiny(bool isShiny) => Rig.IsShiny = isShiny;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref minions);
        Listen(onMinionRefined, h => minions.OnMinionRefined += h, h => minions.OnMinionRefined -= h);
    }

    private void onMinionRefined(MinionConfig refined)
    {
        if (refined.ID == kind?.ID && minions.ClassData(refined).Refinements > 0)
        {
            SetShiny(true);
        }
    }
}
