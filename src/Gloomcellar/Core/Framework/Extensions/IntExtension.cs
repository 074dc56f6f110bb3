/*
 * Counts the set bits, sign bit included: 5 gives 2, -1 gives 32.
 */
namespace Tamrel.Extensions;

public static class IntExtension
{
    public static int CountBits(this int value) => int.PopCount(value);
}
