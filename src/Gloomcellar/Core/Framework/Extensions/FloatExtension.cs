namespace Tamrel.Extensions;

public static class FloatExtension
{
    /// <summary>Rounds to a whole number and then up to a multiple of the step. Below zero it goes one step further.</summary>
    public static int RoundToNextNumberStep(this float value, int numberStep)
    {
        var whole = (int)MathF.Round(value, MidpointRounding.ToEven);
        var remainder = whole % numberStep;
        return remainder == 0 ? whole : whole + numberStep - remainder;
    }
}
