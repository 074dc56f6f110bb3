/*
 * Runs particle effects for a known time and checks their counts, their lifetime, or the pixels
 * they leave in a rendered picture. The effects are variations of Block, a plain red square. The
 * canvas centre is pixel (540, 960) and rows count downwards, so a point x, y in the scene shows
 * at 540 + x, 960 - y.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// The long lifetime keeps particles from dying during the tests that count them; a test about
    /// dying sets its own.
    /// </summary>
    private static readonly ParticleEffect Block =
        new() { Shape = ParticleShape.Square, Size = 20, Colors = [Red], Lifetime = 10 };

    private readonly TestScene game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, FrameClock.Step, 27)]
    [InlineData(true, FrameClock.Step, 67)]
    [InlineData(true, 0.3f, 67)]
    public void RateAndBurstsGiveTheirCountsEachRoundWhateverTheFrameLength(bool loops, float delta, int expected)
    {
        var emitter = Show(Block with { Loops = loops, Rate = 20.5f, Bursts = [new(4), new(3, Time: 0.5f)] });

        // Rounding keeps an inexact float division from costing or adding a frame; 2.4 / 0.3 must
        // give 8.
        for (var i = 0; i < MathF.Round(2.4f / delta); i++)
        {
            game.Scene.RunFrame(delta);
        }

        // With rounds of one second, a single round gives 20 + 4 + 3 = 27. Looping for 2.4 seconds
        // gives 49 from the rate (2.4 * 20.5 = 49.2), three bursts of 4 and two of 3, so the
        // fraction left from one round is carried into the next.
        Assert.Equal((expected, loops), (emitter.ParticleCount, emitter.IsPlaying));
    }

    [Fact]
    public void TheSwitchAndTheLimitHoldEmissionBackAndPlayingALoopAgainDoesNotRestartIt()
    {
        var emitter = Show(Block with { Loops = true, Bursts = [new(4)], MaxParticles = 6 });
        game.RunFrames();
        // A restart would fire the burst of 4 again and show up in the count below.
        emitter.Play();
        game.RunFrames();
        emitter.IsEmissionEnabled = false;
        game.RunSeconds(2);
        Assert.Equal(4, emitter.ParticleCount);

        // Emit works with the switch off, but the limit of 6 leaves room for only two of the nine.
        emitter.Emit(9);
        Assert.Equal(6, emitter.ParticleCount);
    }

    [Fact]
    public void AnEffectOfSeveralLayersIsStoppedAsOneAndLeavesWithItsLastParticle()
    {
        var lower = Node(new ParticleEmitter(Block with { Loops = true, Rate = 60, Lifetime = 1 }));
        var top = game.Show(Node(new ParticleEmitter(Block with { Duration = 0 }) { DestroysWhenDone = true }).Holding(lower));
        game.RunSeconds(2);

        top.Stop();
        // The youngest particles of the lower layer live for 1 second after the stop: at 0.9 they
        // still hold the whole effect, at 1.1 they are gone.
        game.RunSeconds(0.9);
        Assert.True(top.IsAlive);

        game.RunSeconds(0.2);
        Assert.True(top.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 840)]
    [InlineData(true, 540)]
    public void ParticlesFollowTheirEmitterOrStayBehind(bool inWorldSpace, int expectedX)
    {
        var emitter = Show(Block with { InWorldSpace = inWorldSpace }).Scaled(3);
        emitter.Emit();

        emitter.At(300, 0);

        using var picture = game.Render();
        // Scaled by 3, the square reaches 30 from its middle, so 28 is inside and 32 outside. The
        // middle is at 540 + 300 if it follows and at 540 if it stays.
        Assert.Equal((Red, Color.Black), (picture[expectedX + 28, 960], picture[expectedX + 32, 960]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProjectileFliesWhereItIsAimedFromAMirroredEmitterOutOfSight(bool inWorldSpace)
    {
        var emitter = game.Add(new ParticleEmitter(Block with { InWorldSpace = inWorldSpace })).At(-5000, 0);
        emitter.Object.Scale = new Vector2(-1, 1);

        // Start and velocity are given in the world: half a second takes the particle from (-100,
        // 0) to (100, 100), pixel (640, 860). The mirrored emitter must not flip the flight, nor
        // its distance hide the particle.
        emitter.EmitAt(new Vector2(-100, 0), new Vector2(400, 200));
        game.RunSeconds(0.5);

        using var picture = game.Render();
        Assert.Equal(Red, picture[640, 860]);
    }

    [Fact]
    public void ASeedGivesTheSameParticlesAndTheRulesDiceAreLeftAlone()
    {
        using var twin = new TestScene();
        var effect = Block with { Rate = 30, Speed = (100, 300), Area = new Vector2(50) };
        var emitter = Show(effect);
        var twinEmitter = twin.Show(Node(new ParticleEmitter(effect)));

        game.RunSeconds(1);
        twin.RunSeconds(1);

        Assert.Equal(twinEmitter.Bounds, emitter.Bounds);
        // The scene's own random source still gives its first value, so the emitter drew its
        // numbers elsewhere.
        Assert.Equal(new RandomSource(1).Value, game.Scene.Random.Value);
    }

    [Theory]
    [InlineData(ParticleShape.Square, 1, 0)]
    [InlineData(ParticleShape.Square, 60, 30)]
    [InlineData(ParticleShape.Glow, 60, 30)]
    [InlineData(ParticleShape.Disc, 1, 0)]
    public void ParticlesDrawWithinTheirBoundsButForASmoothedEdge(ParticleShape shape, int count, float turn)
    {
        // Turned on end and stretched, flying apart from an emitter turned or not, one by one or many in one call.
        var effect = Block with
        {
            Shape = shape,
            Bursts = [new(count)],
            Speed = (50, 200),
            Rotation = 45,
            Stretch = new Vector2(1.5f, 0.5f),
            Size = (10, 30),
        };
        var emitter = game.Show(Node(new ParticleEmitter(effect)).Rotated(turn));
        game.RunSeconds(0.4);

        using var picture = game.Render();
        var (size, pixels) = (game.Scene.Viewport.PixelSize, picture.CopyPixels());
        var bounds = emitter.Bounds.Transformed(emitter.Object.LocalToWorld);
        var (drawn, outside) = (0, 0);
        // Four bytes make a pixel. In a picture 1080 wide, i = 4324 is pixel 1081: column 1, row
        // 1, with its middle at x = 1.5 and 1.5 below the top.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i] == 0 && pixels[i + 1] == 0 && pixels[i + 2] == 0)
            {
                continue;
            }

            // The screen's space counts from the bottom left corner of the window, in pixels.
            var (x, y) = (i / 4 % (int)size.X + 0.5f, size.Y - (i / 4 / (int)size.X + 0.5f));
            drawn++;
            // The two pixels of slack are for smoothed edges.
            outside += x < bounds.Left - 2 || x > bounds.Right + 2 || y < bounds.Bottom - 2 || y > bounds.Top + 2 ? 1 : 0;
        }

        // Without this an empty picture would pass, having nothing outside the bounds.
        Assert.True(drawn > 100, $"{drawn} pixels drawn");
        Assert.Equal(0, outside);
    }

    private ParticleEmitter Show(ParticleEffect effect) => game.Show(Node(new ParticleEmitter(effect)));
}
