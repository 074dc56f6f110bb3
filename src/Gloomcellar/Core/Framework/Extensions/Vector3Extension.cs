/*
 * Picks two components, or returns a copy with one replaced; the caller's vector stays unchanged,
 * so the result must be used. In xz, Z becomes the result's Y.
 */
namespace Tamrel.Extensions;

public static class Vector3Extension
{
    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 yz(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };
}
