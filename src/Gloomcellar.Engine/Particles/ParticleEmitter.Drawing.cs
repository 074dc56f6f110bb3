/*
 * Draws the emitter's particles and works out the bounds that hold them. Draw sends two or more
 * unstretched sprites or glows to DrawCopies, which fills three parallel arrays and hands them
 * over in one call; the rest go one by one through DrawOne. Both ways first enter the particles'
 * own space, which is the world or the emitter's, so positions can be used as they are stored.
 */
using SkiaSharp;

namespace Gloomcellar.Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Centred on the origin, so a particle's transform alone gives it its place, turn and size.
    /// </summary>
    private static readonly Rect UnitSquare = Rect.Around(default, Vector2.One);

    // One call draws all the emitter's sprites; the arrays only ever grow, so drawing allocates nothing once they have.
    private SKRect[] sources = [];
    private SKRotationScaleMatrix[] transforms = [];
    private SKColor[] colors = [];

    public override Rect Bounds
    {
        get
        {
            if (particles.Count == 0)
            {
                // Without this, min and max would keep their extreme starting values and give a
                // nonsensical rectangle.
                return default;
            }

            var proportions = Proportions;
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (ref var particle in Particles)
            {
                // Half the diagonal reaches the corners at any rotation: a particle of 3 by 4 gets
                // 2.5 on each side.
                var reach = new Vector2((particle.SizeIn(Effect) * proportions).Length() / 2);
                min = Vector2.Min(min, particle.Position - reach);
                max = Vector2.Max(max, particle.Position + reach);
            }

            return new Rect(min, max - min).Transformed(ParticlesToLocal);
        }
    }

    // Each particle lies within the circle of its own corners, which its bounds hold: only a smoothed edge goes past them.
    internal override float PixelsPastBounds => 2;

    /// <summary>
    /// An object scaled to nothing has no inverse; the zero matrix then draws all points together
    /// at the origin.
    /// </summary>
    private Matrix3x2 WorldToLocal => Matrix3x2.Invert(Object.LocalToWorld, out var inverse) ? inverse : default;

    private Matrix3x2 ParticlesToLocal => Effect.InWorldSpace ? WorldToLocal : Matrix3x2.Identity;

    /// <summary>
    /// A sprite of 64 by 32 gives (1, 0.5), so the effect's size stays the width.
    /// </summary>
    private Vector2 Proportions =>
        Effect.Sprite is { } sprite && Scene.Assets.SizeOf(sprite) is { X: > 0 } size ? size / size.X : Vector2.One;

    public override void Draw(Painter painter)
    {
        // A flipped or stretched sprite needs a full matrix of its own.
        if (Effect is { Stretch: { X: 1, Y: 1 } } && particles.Count > 1 && Effect is { Sprite: not null } or { Shape: ParticleShape.Glow })
        {
            DrawCopies(painter);
            return;
        }

        // Read before the loop, which overwrites the painter's tint; otherwise each particle's
        // colour would be multiplied into the next one's.
        var tint = painter.Tint;
        var proportions = Proportions;
        using var particleSpace = painter.Transform(ParticlesToLocal);
        foreach (ref var particle in Particles)
        {
            var size = particle.SizeIn(Effect) * proportions;
            using var own = painter.Transform(particle.Position, particle.RotationIn(Effect), size);
            painter.Tint = tint * particle.ColorIn(Effect);
            DrawOne(painter);
        }
    }

    private void DrawCopies(Painter painter)
    {
        var proportions = Proportions;
        using var particleSpace = painter.Transform(ParticlesToLocal);
        var largest = 0f;
        foreach (ref var particle in Particles)
        {
            // One image serves all the copies, so it is requested at the size of the largest.
            largest = MathF.Max(largest, particle.SizeIn(Effect).X);
        }

        var image = Effect.Sprite is { } sprite ? painter.SpriteImage(sprite, largest * proportions) : painter.GlowImage;
        if (image is not { Source: var source })
        {
            return;
        }

        Reserve(particles.Count);
        var (width, height) = (source.Width, source.Height);
        var index = 0;
        foreach (ref var particle in Particles)
        {
            // From the image's pixels to the particle's place, in the canvas's space, where y points down.
            var scale = particle.SizeIn(Effect).X / width;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.RotationIn(Effect)));
            // The sine is negated because flipping y turns the sense of rotation around.
            var (scaledCos, scaledSin) = (scale * cos, -scale * sin);
            var centre = new Vector2(particle.Position.X, -particle.Position.Y);
            // The offset brings the image's middle, not its corner, to the centre. An unrotated
            // image of 64 by 32 at scale 2 and centre (100, 50) gets the offset (36, 18), which
            // puts its pixel (32, 16) at (100, 50).
            transforms[index] = new SKRotationScaleMatrix(
                scaledCos,
                scaledSin,
                centre.X - (scaledCos * width / 2 - scaledSin * height / 2),
                centre.Y - (scaledSin * width / 2 + scaledCos * height / 2));
            colors[index] = particle.ColorIn(Effect).ToSkia();
            sources[index] = source;
            index++;
        }

        // The arrays go to the painter whole, so slots past the last particle are blanked, or
        // particles from an earlier, fuller frame would show again.
        for (; index < transforms.Length; index++)
        {
            (transforms[index], colors[index]) = (default, default);
        }

        painter.DrawCopies(image.Value.Image, sources, transforms, colors);
    }

    private void Reserve(int count)
    {
        if (transforms.Length < count)
        {
            // 5 particles get 8 slots. Nothing is copied over, since each draw fills the arrays
            // afresh.
            var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)count);
            (sources, transforms, colors) = (new SKRect[capacity], new SKRotationScaleMatrix[capacity], new SKColor[capacity]);
        }
    }

    private void DrawOne(Painter painter)
    {
        switch (Effect)
        {
            // Tested first, so a sprite wins over any shape. The shapes are filled white to take
            // their colour from the tint.
            case { Sprite: { } sprite }:
                painter.DrawSprite(sprite, UnitSquare);
                break;
            case { Shape: ParticleShape.Disc }:
                painter.FillEllipse(UnitSquare, Color.White);
                break;
            case { Shape: ParticleShape.Square }:
                painter.FillRect(UnitSquare, Color.White);
                break;
            default:
                painter.DrawGlow(UnitSquare, Color.White);
                break;
        }
    }
}
