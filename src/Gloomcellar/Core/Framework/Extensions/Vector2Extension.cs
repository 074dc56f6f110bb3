/*
 * Applies the plane rotation matrix, which keeps the length: (1, 0) turned by 90 degrees gives
 * about (0, 1).
 */
namespace Tamrel.Extensions;

public static class Vector2Extension
{
    /// <summary>The vector turned counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
