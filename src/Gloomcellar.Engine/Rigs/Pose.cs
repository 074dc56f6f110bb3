/*
 * Turns channel values into a matrix and an alpha for each limb. A round starts with Rest, lays
 * clips over it with Apply, may mix in older values with BlendTowards, and ends with Resolve. The
 * rounds share the same arrays, so results last only until the next one.
 */
namespace Gloomcellar.Engine;

/// <summary>The value of every channel of every limb, and where that puts the limbs.</summary>
internal sealed class Pose(Limb[] limbs)
{
    private const int ChannelCount = (int)LimbChannel.Alpha + 1;

    public float[] Values { get; } = new float[limbs.Length * ChannelCount];

    /// <summary>For each limb, from its place at rest to its place in this pose; see <see cref="Resolve"/>.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[limbs.Length];

    public float[] Alphas { get; } = new float[limbs.Length];

    /// <summary>
    /// With six channels to a limb, Rotate (2) of limb 2 is at 2 * 6 + 2 = 14.
    /// </summary>
    public static int Slot(int limb, LimbChannel channel) => limb * ChannelCount + (int)channel;

    public void Rest()
    {
        for (var slot = 0; slot < Values.Length; slot++)
        {
            // Relies on the order of LimbChannel: the scales and Alpha come last and rest at 1.
            Values[slot] = slot % ChannelCount >= (int)LimbChannel.ScaleX ? 1 : 0;
        }
    }

    public void Apply(BoundClip clip, float progress, float weight)
    {
        foreach (var (slot, curve) in clip.Curves)
        {
            Values[slot] = float.Lerp(Values[slot], curve.Evaluate(progress), weight);
        }
    }

    public void BlendTowards(float[] other, float weight)
    {
        for (var slot = 0; slot < Values.Length; slot++)
        {
            Values[slot] = float.Lerp(Values[slot], other[slot], weight);
        }
    }

    public void Resolve(bool[] isHidden)
    {
        for (var i = 0; i < limbs.Length; i++)
        {
            var (_, parent, pivot, _) = limbs[i];
            var local = Matrix3x2.CreateTranslation(-pivot)
                * Matrix3x2.CreateScale(Values[Slot(i, LimbChannel.ScaleX)], Values[Slot(i, LimbChannel.ScaleY)])
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-Values[Slot(i, LimbChannel.Rotate)]));
            // Clips count down and clockwise but points have y up, hence the minus signs here and
            // on the rotation.
            local.Translation += pivot + new Vector2(Values[Slot(i, LimbChannel.X)], -Values[Slot(i, LimbChannel.Y)]);
            // One pass is enough because a parent comes before its children.
            Matrices[i] = parent < 0 ? local : local * Matrices[parent];
            Alphas[i] = isHidden[i] ? 0 : Values[Slot(i, LimbChannel.Alpha)] * (parent < 0 ? 1 : Alphas[parent]);
        }
    }
}
