using System.Buffers.Binary;

namespace KOB;

/// <summary>
/// The Rijndael cipher with a 256-bit block and a 256-bit key (14 rounds), one block at a time. This is not AES, whose
/// block is 128 bits, so the processor's AES instructions cannot do it; the rounds are table lookups instead.
/// </summary>
/// <remarks>
/// A column of the state is a little-endian word: its lowest byte is row 0. With eight columns, the rows of the state
/// are shifted by 0, 1, 3 and 4 columns.
/// </remarks>
internal sealed class Rijndael256
{
    public const int BlockBytes = 32;
    public const int KeyBytes = 32;

    private const int Columns = BlockBytes / 4;
    private const int Rounds = 14;

    private static readonly byte[] Sbox = new byte[256];
    private static readonly byte[] InverseSbox = new byte[256];

    // Substitution and mixing of one row's byte in a single lookup; the other rows are the same words rotated.
    private static readonly uint[] Forward = new uint[256];
    private static readonly uint[] Inverse = new uint[256];

    // The round keys: as given for encrypting, and in the order and form that the table rounds of decrypting use.
    private readonly uint[] encryptKeys = new uint[Columns * (Rounds + 1)];
    private readonly uint[] decryptKeys = new uint[Columns * (Rounds + 1)];

    static Rijndael256()
    {
        for (var x = 0; x < 256; x++)
        {
            var inverse = x == 0 ? (byte)0 : Power((byte)x, 254);
            var s = (byte)(inverse ^ RotateByte(inverse, 1) ^ RotateByte(inverse, 2) ^ RotateByte(inverse, 3) ^ RotateByte(inverse, 4) ^ 0x63);
            Sbox[x] = s;
            InverseSbox[s] = (byte)x;
        }

        for (var x = 0; x < 256; x++)
        {
            var s = Sbox[x];
            Forward[x] = Word(Multiply(s, 2), s, s, Multiply(s, 3));
            var i = InverseSbox[x];
            Inverse[x] = Word(Multiply(i, 14), Multiply(i, 9), Multiply(i, 13), Multiply(i, 11));
        }
    }

    public Rijndael256(ReadOnlySpan<byte> key)
    {
        if (key.Length != KeyBytes)
        {
            throw new ArgumentException($"The key must be {KeyBytes} bytes long.", nameof(key));
        }

        const int keyWords = KeyBytes / 4;
        for (var i = 0; i < keyWords; i++)
        {
            encryptKeys[i] = BinaryPrimitives.ReadUInt32LittleEndian(key[(4 * i)..]);
        }

        byte roundConstant = 1;
        for (var i = keyWords; i < encryptKeys.Length; i++)
        {
            var word = encryptKeys[i - 1];
            if (i % keyWords == 0)
            {
                word = SubstituteWord(BitOperations.RotateRight(word, 8)) ^ roundConstant;
                roundConstant = Multiply(roundConstant, 2);
            }
            else if (i % keyWords == 4)
            {
                word = SubstituteWord(word);
            }

            encryptKeys[i] = encryptKeys[i - keyWords] ^ word;
        }

        // Decrypting runs the rounds backwards, with the inner round keys unmixed so that unmixing can come last in a round.
        for (var round = 0; round <= Rounds; round++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var word = encryptKeys[(Rounds - round) * Columns + column];
                decryptKeys[round * Columns + column] = round is 0 or Rounds ? word : Unmix(word);
            }
        }
    }

    // Row i of a column is taken from the column that lies the row's shift after it: 1, 3 and 4 columns for rows 1-3.
    public void EncryptBlock(ReadOnlySpan<byte> input, Span<byte> output) =>
        Transform(input, output, encryptKeys, Forward, Sbox, shift1: 1, shift2: 3, shift3: 4);

    // The rows shift back: row i of a column is taken from the column that lies the row's shift before it.
    public void DecryptBlock(ReadOnlySpan<byte> input, Span<byte> output) =>
        Transform(input, output, decryptKeys, Inverse, InverseSbox, shift1: Columns - 1, shift2: Columns - 3, shift3: Columns - 4);

    // The rounds, one way or the other: the round keys, the tables and the shifts of the rows make the way.
    private static void Transform(
        ReadOnlySpan<byte> input, Span<byte> output, ReadOnlySpan<uint> keys, uint[] table, byte[] box, int shift1, int shift2, int shift3)
    {
        const int wrap = Columns - 1;
        Span<uint> state = stackalloc uint[Columns];
        Span<uint> next = stackalloc uint[Columns];
        for (var column = 0; column < Columns; column++)
        {
            state[column] = Read(input, column) ^ keys[column];
        }

        for (var round = 1; round < Rounds; round++)
        {
            var key = keys.Slice(round * Columns, Columns);
            for (var column = 0; column < Columns; column++)
            {
                next[column] = Mixed(table, state[column], state[(column + shift1) & wrap], state[(column + shift2) & wrap],
                    state[(column + shift3) & wrap]) ^ key[column];
            }

            next.CopyTo(state);
        }

        var last = keys[(Rounds * Columns)..];
        for (var column = 0; column < Columns; column++)
        {
            Write(output, column, Substituted(box, state[column], state[(column + shift1) & wrap], state[(column + shift2) & wrap],
                state[(column + shift3) & wrap]) ^ last[column]);
        }
    }

    private static uint Read(ReadOnlySpan<byte> block, int column) => BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * column)..]);

    private static void Write(Span<byte> block, int column, uint word) =>
        BinaryPrimitives.WriteUInt32LittleEndian(block[(4 * column)..], word);

    // One column of a round: row i's byte taken from the i-th of the given columns, substituted and mixed.
    private static uint Mixed(uint[] table, uint row0, uint row1, uint row2, uint row3) =>
        table[(byte)row0]
        ^ BitOperations.RotateLeft(table[(byte)(row1 >> 8)], 8)
        ^ BitOperations.RotateLeft(table[(byte)(row2 >> 16)], 16)
        ^ BitOperations.RotateLeft(table[(byte)(row3 >> 24)], 24);

    // The same for the last round, which does not mix.
    private static uint Substituted(byte[] box, uint row0, uint row1, uint row2, uint row3) =>
        Word(box[(byte)row0], box[(byte)(row1 >> 8)], box[(byte)(row2 >> 16)], box[(byte)(row3 >> 24)]);

    private static uint SubstituteWord(uint word) =>
        Word(Sbox[(byte)word], Sbox[(byte)(word >> 8)], Sbox[(byte)(word >> 16)], Sbox[(byte)(word >> 24)]);

    // The inverse of a column's mixing, on its own: the inverse table undoes the substitution first, so it is redone.
    private static uint Unmix(uint word) =>
        Inverse[Sbox[(byte)word]]
        ^ BitOperations.RotateLeft(Inverse[Sbox[(byte)(word >> 8)]], 8)
        ^ BitOperations.RotateLeft(Inverse[Sbox[(byte)(word >> 16)]], 16)
        ^ BitOperations.RotateLeft(Inverse[Sbox[(byte)(word >> 24)]], 24);

    private static uint Word(byte row0, byte row1, byte row2, byte row3) =>
        row0 | (uint)row1 << 8 | (uint)row2 << 16 | (uint)row3 << 24;

    private static byte RotateByte(byte value, int bits) => (byte)(value << bits | value >> (8 - bits));

    // Multiplication in the field of 256 elements that the cipher works in, modulo x^8 + x^4 + x^3 + x + 1.
    private static byte Multiply(byte a, byte b)
    {
        var product = 0;
        int left = a;
        for (int right = b; right != 0; right >>= 1)
        {
            if ((right & 1) != 0)
            {
                product ^= left;
            }

            left = (left << 1) ^ ((left & 0x80) != 0 ? 0x11B : 0);
        }

        return (byte)product;
    }

    private static byte Power(byte value, int exponent)
    {
        byte result = 1;
        for (var i = 0; i < exponent; i++)
        {
            result = Multiply(result, value);
        }

        return result;
    }
}
