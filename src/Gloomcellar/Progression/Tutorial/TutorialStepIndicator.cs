#pragma warning disable CA1050 // The scene names this type without a namespace.
/// <summary>Marks a pointing finger or arrow that a tutorial step has put over something, so that a later step can take it away.</summary>
public sealed class TutorialStepIndicator(IndicatorType indicatorType) : Component
{
    public IndicatorType IndicatorType() => indicatorType;
}
