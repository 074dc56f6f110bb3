namespace Tamrel.Extensions;

public static class TerrainExtensions
{
    private const float Clearance = 0.025f;

    /// <summary>Moves the object straight up or down until it is just above the ground.</summary>
    public static void SnapToTerrain(this Terrain terrain, SceneObject transform)
    {
        var position = transform.WorldPosition;
        var ground = terrain.Object.WorldPosition.Y + terrain.SampleHeight(position);
        transform.WorldPosition = position with { Y = ground + Clearance };
    }
}
