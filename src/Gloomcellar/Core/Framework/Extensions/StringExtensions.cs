namespace Tamrel.Extensions;

public static class StringExtensions
{
    private static ReadOnlySpan<byte> ByteMask =>
    [
        0x5b, 0xc2, 0x17, 0x8e, 0x64, 0xf9, 0x30, 0xad, 0x4e, 0xd3, 0x09, 0x76, 0xba, 0x21,
        0xe8, 0x95, 0x3c, 0x6f, 0xc7, 0x12, 0x83, 0xde, 0x49, 0xa4, 0x7d, 0xf0, 0x2b, 0x96,
    ];

    /// <summary>The UTF-16 code units, low byte first. Unlike an encoding, this keeps a lone surrogate as it is.</summary>
    public static byte[] GetBytes(this string text) => [.. text.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) })];

    /// <summary>The text's bytes, obscured by an exclusive or with a fixed pattern. It keeps no secret.</summary>
    public static byte[] Mask(this string text) =>
        [.. text.GetBytes().Select((value, index) => (byte)(value ^ ByteMask[index % ByteMask.Length]))];
}
