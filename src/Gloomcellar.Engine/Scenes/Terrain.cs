namespace Gloomcellar.Engine;

/// <summary>Uneven ground: heights above the object, sampled at equal distances to its right.</summary>
public sealed class Terrain(float spacing, IReadOnlyList<float> heights) : Component
{
    /// <summary>The height above the object at a world position. The ground runs on level beyond both ends.</summary>
    public float SampleHeight(Vector2 worldPosition)
    {
        var place = Math.Clamp((worldPosition.X - Object.WorldPosition.X) / spacing, 0, heights.Count - 1);
        var before = (int)place;
        return float.Lerp(heights[before], heights[Math.Min(before + 1, heights.Count - 1)], place - before);
    }
}
