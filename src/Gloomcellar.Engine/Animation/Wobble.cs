namespace Gloomcellar.Engine;

/// <summary>Pushes a value through a row of offsets and leaves it as it was, also when it is killed or overtaken.</summary>
internal sealed class Wobble(INode owner, Wobble.Channel channel, Vector2[] offsets, float duration) : Tweener(owner)
{
    private Vector2 rest;
    private Vector2? written;

    public enum Channel
    {
        Position,
        Scale,

        /// <summary>Takes the x of each offset.</summary>
        Rotation,
    }

    private protected override double Length { get; } = MathF.Max(0, duration);

    private Channel Target { get; } = channel;

    private Vector2 Value
    {
        get => Target switch
        {
            Channel.Position => Owner.Position,
            Channel.Scale => Owner.Scale,
            _ => new Vector2(Owner.Rotation, 0),
        };
        set
        {
            switch (Target)
            {
                case Channel.Position:
                    Owner.Position = value;
                    break;
                case Channel.Scale:
                    Owner.Scale = value;
                    break;
                default:
                    Owner.Rotation = value.X;
                    break;
            }
        }
    }

    public override void Kill()
    {
        if (IsRunning && HasBegun)
        {
            Push(Vector2.Zero);
        }

        base.Kill();
    }

    private protected override void Begin()
    {
        // Two at once would each take the other's push for the value at rest.
        foreach (var other in Owner.Scene.Tweens.RunningOn(Owner).OfType<Wobble>())
        {
            if (other != this && other.HasBegun && other.Target == Target)
            {
                other.Complete();
            }
        }
    }

    private protected override void Show(double time)
    {
        var place = Blend.Clamp01(ProgressAt(time)) * (offsets.Length + 1);
        var leg = (int)place;
        Push(Vector2.Lerp(OffsetAt(leg - 1), OffsetAt(leg), Ease.InOutSine.Evaluate(place - leg)));
    }

    private Vector2 OffsetAt(int index) => index >= 0 && index < offsets.Length ? offsets[index] : Vector2.Zero;

    private void Push(Vector2 offset)
    {
        // Whatever somebody else has set in the meantime, as when a figure turns round, is the new rest.
        var current = Value;
        rest = new Vector2(current.X == written?.X ? rest.X : current.X, current.Y == written?.Y ? rest.Y : current.Y);
        written = Value = rest + offset;
    }
}
