/*
 * Checks two particle effects: confetti, whose pieces are placed straight under the scene root and
 * remove themselves, and the spark that a released pointer leaves behind.
 */
using KOB.Views;

namespace Gloomcellar.Tests.Presentation.Effects;

public sealed class KonfettiTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void EachPieceBurstsAtItsOffsetFromThePlaceWithoutAParentAndGoesByItself()
    {
        Template<SceneObject> piece = () => Group("Piece");
        var konfetti = test.Add(new Konfetti([piece, piece, piece], [new(-1, 0), new(0, 2), new(1, 0)]));
        konfetti.Play(new Vector2(3, -4));
        // Each offset is added to the place played at: (3, -4) with (-1, 0) gives (2, -4).
        Assert.Equal([new(2, -4), new(3, -2), new(4, -4)], test.Scene.Root.Children.Where(child => child.Name == "Piece").Select(child => child.WorldPosition));

        var real = test.Scene.Add(Konfetti.Create());
        // Counted after the effect itself was added, so the difference is the pieces alone.
        var before = test.Scene.Root.Children.Count;
        real.Play(Vector2.Zero);
        Assert.Equal(before + real.Prefabs.Count, test.Scene.Root.Children.Count);
        test.RunSeconds(3);
        Assert.Equal(before, test.Scene.Root.Children.Count);
    }

    [Fact]
    public void EveryReleaseOfTheButtonLeavesOneSparkWhereItWas()
    {
        var feedback = test.Scene.Add(TouchFeedback.Create());
        test.RunFrames();
        test.MoveTo(new Vector2(200, 300));
        test.Press();
        test.RunFrames();
        // Pressing alone must not make a spark.
        Assert.Equal(0, feedback.Particles.ParticleCount);

        test.Release();
        test.RunFrames();
        Assert.Equal(1, feedback.Particles.ParticleCount);
        Assert.Equal(new Vector2(200, 300), feedback.Particles.Object.ToWorld(feedback.Particles.Bounds.Center), new Vector2Comparer(2));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance is not transitive, so values that count as equal could
        /// differ in any hash built from them. One constant keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
