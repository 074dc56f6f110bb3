using static Gloomcellar.Engine.Wobble;

namespace Gloomcellar.Engine;

/// <summary>
/// Tweens that end where they began. A punch swings out by its strength and back; further vibrations are ever weaker, and
/// every other one goes the opposite way, scaled by the elasticity. A shake jerks to and fro so many times a second, straying
/// from straight back by up to its randomness in degrees, and dies down.
/// </summary>
public static class Wobbles
{
    extension(INode node)
    {
        public Tweener PunchScale(float strength, float duration, int vibrations = 1, float elasticity = 1) =>
            Punch(node, Channel.Scale, new Vector2(strength), duration, vibrations, elasticity);

        public Tweener PunchPosition(Vector2 strength, float duration, int vibrations = 1, float elasticity = 1) =>
            Punch(node, Channel.Position, strength, duration, vibrations, elasticity);

        public Tweener PunchRotation(float degrees, float duration, int vibrations = 1, float elasticity = 1) =>
            Punch(node, Channel.Rotation, new Vector2(degrees, 0), duration, vibrations, elasticity);

        public Tweener ShakeScale(Vector2 strength, float duration, float vibrato = 10, float randomness = 90) =>
            Shake(node, Channel.Scale, strength, duration, vibrato, randomness);

        public Tweener ShakePosition(Vector2 strength, float duration, float vibrato = 10, float randomness = 90) =>
            Shake(node, Channel.Position, strength, duration, vibrato, randomness);
    }

    private static Wobble Punch(INode node, Channel channel, Vector2 strength, float duration, int vibrations, float elasticity)
    {
        var swings = DyingDown(Math.Max(1, vibrations), i => int.IsEvenInteger(i) ? strength : -elasticity * strength);
        return new Wobble(node, channel, swings, duration).Eased(Ease.OutQuad);
    }

    private static Wobble Shake(INode node, Channel channel, Vector2 strength, float duration, float vibrato, float randomness)
    {
        var random = node.Object.Scene.VisualRandom;
        var degrees = random.Range(0f, 360f);
        return new Wobble(node, channel, DyingDown(Math.Max(2, (int)MathF.Round(vibrato * duration)), NextJerk), duration);

        Vector2 NextJerk(int _)
        {
            degrees += 180 + random.Range(-randomness, randomness);
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return strength * new Vector2(cos, sin);
        }
    }

    private static Vector2[] DyingDown(int count, Func<int, Vector2> offset) =>
        [.. Enumerable.Range(0, count).Select(i => offset(i) * (1 - (float)i / count))];
}
