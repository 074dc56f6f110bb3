namespace Gloomcellar.Engine;

/// <summary>An invisible target for the pointer, as large as its object.</summary>
public sealed class HitBox : Graphic
{
    public HitBox()
    {
        BlocksPointer = true;
        Color = Color.Clear;
    }

    /// <summary>Whether a click also reaches whatever lies behind.</summary>
    public bool ClicksThrough { get; init; }

    public override void Draw(Painter painter)
    {
    }
}
