namespace Gloomcellar.Engine;

public sealed partial class ParticleEmitter
{
    private static readonly Rect UnitSquare = Rect.Around(default, Vector2.One);

    public override Rect Bounds
    {
        get
        {
            if (particles.Count == 0)
            {
                return default;
            }

            var proportions = Proportions;
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (ref var particle in Particles)
            {
                var reach = new Vector2((particle.SizeIn(Effect) * proportions).Length() / 2);
                min = Vector2.Min(min, particle.Position - reach);
                max = Vector2.Max(max, particle.Position + reach);
            }

            return new Rect(min, max - min).Transformed(ParticlesToLocal);
        }
    }

    private Matrix3x2 WorldToLocal => Matrix3x2.Invert(Object.LocalToWorld, out var inverse) ? inverse : default;

    private Matrix3x2 ParticlesToLocal => Effect.InWorldSpace ? WorldToLocal : Matrix3x2.Identity;

    private Vector2 Proportions =>
        Effect.Sprite is { } sprite && Scene.Assets.SizeOf(sprite) is { X: > 0 } size ? size / size.X : Vector2.One;

    public override void Draw(Painter painter)
    {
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

    private void DrawOne(Painter painter)
    {
        switch (Effect)
        {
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
