/*
 * Checks the extension methods on numbers, text, colours and vectors, mostly at values where a
 * simpler calculation would give another result.
 */
using Tamrel.Extensions;

namespace Gloomcellar.Tests.Core.Framework;

public sealed class ValueExtensionTests
{
    /// <summary>
    /// 2.5 at step 1 gives 2, so a fraction alone does not lift a number to the next step, and -3
    /// gives a whole step, 5, not 0.
    /// </summary>
    [Theory]
    [InlineData(12.4f, 5, 15)]
    [InlineData(10, 5, 10)]
    [InlineData(2.5f, 1, 2)]
    [InlineData(-3, 5, 5)]
    public void NumbersRoundUpToTheirStep(float value, int step, int expected) =>
        Assert.Equal(expected, value.RoundToNextNumberStep(step));

    [Fact]
    public void TextSurvivesItsBytesEvenWithALoneSurrogate()
    {
        // Two bytes per char, low byte first, with no encoder that would replace the lone
        // surrogate.
        Assert.Equal([0x41, 0x00, 0x00, 0xd8], "A\ud800".GetBytes());
        Assert.Equal("A\ud800", "A\ud800".GetBytes().GetString());
        // Three bytes do not divide into whole chars.
        Assert.Throws<ArgumentException>(() => new byte[3].GetString());
    }

    [Fact]
    public void TheMaskRepeatsEveryFourteenLetters()
    {
        var masked = new string('a', 28).Mask();

        // Each letter becomes two characters, so 14 letters fill 28 and the second half repeats
        // the first.
        Assert.Equal(masked[..28], masked[28..]);
        // Equal letters next to each other are masked differently.
        Assert.NotEqual(masked[..2], masked[2..4]);
    }

    [Fact]
    public void SaturationRunsFromGreyToTheColourItself()
    {
        var red = new Color(1, 0, 0, 0.5f);
        // Grey is the root of the weighted squares, and for pure red only the red weight, 0.299,
        // remains.
        var grey = MathF.Sqrt(0.299f);

        Assert.Equal(new Color(grey, grey, grey), red.ChangeSaturation(0));
        Assert.Equal(1, red.ChangeSaturation(1).R, 5);
    }

    /// <summary>
    /// The tolerance absorbs the rounding of sine and cosine.
    /// </summary>
    [Fact]
    public void VectorsTurnCounterClockwise() => Assert.True(Vector2.Distance(new(-2, 1), new Vector2(1, 2).Rotate(90)) < 1e-5);
}
