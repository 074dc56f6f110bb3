namespace KOB;

/// <summary>What the minimap marks on a room: a colour, and how large the mark is from 0 to 1.</summary>
public class MiniMapMarker(Color color)
{
    public Color color { get; } = color;

    public virtual string Text => "";

    public virtual float Scale => 1;
}
