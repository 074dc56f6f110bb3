namespace Gloomcellar.Engine;

/// <summary>
/// Says that everything drawn under its object in the world lies within a rectangle of the object's space. While that
/// rectangle is out of sight, drawing and pointing pass over the whole tree without looking at its graphics.
/// </summary>
public sealed class SightBounds(Rect area) : Component
{
    public Rect Area { get; set; } = area;
}
