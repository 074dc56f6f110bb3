/*
 * Combinable axis flags, though ScrollView and Slider compare them by equality, not by bit.
 */
namespace Gloomcellar.Engine;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
