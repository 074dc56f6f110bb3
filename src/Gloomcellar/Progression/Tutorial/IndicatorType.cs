/*
 * Tells the finger from the arrow on the indicators that Indicators builds.
 */
#pragma warning disable CA1050 // The scene names this type without a namespace.
public enum IndicatorType
{
    FINGER = 0,
    ARROW = 1,
}
