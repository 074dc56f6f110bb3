/*
 * Keeps a square table of damage factors that is read and changed by a pair of elements, whose
 * enum values serve directly as row and column. Newtonsoft starts from the empty matrix, fills the
 * table and then has its size checked.
 */
using System.Globalization;
using System.Runtime.Serialization;
using System.Text;
using Newtonsoft.Json;

namespace KOB;

/// <summary>Damage factors by the attacker's element (row) and the target's (column).</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DamageMatrix
{
    private const int Size = ElementHelper.Count;

    [JsonProperty("tb")] private readonly float[,] table;

    public DamageMatrix()
        : this(new float[0, 0])
    {
    }

    /// <summary>Takes the array without copying it.</summary>
    public DamageMatrix(float[,] table) => this.table = table;

    /// <summary>
    /// Builds a new matrix on each access, so changing one leaves the next untouched. The cycle
    /// wraps round: DEATH against NATURE gives 1.5, and NATURE against DEATH 0.75.
    /// </summary>
    public static DamageMatrix DEFAULT => new(new[,]
    {
        // NATURE ORDER  CHAOS  LIGHT  DEATH
        { 1.00f, 1.50f, 1.00f, 1.00f, 0.75f }, // NATURE
        { 0.75f, 1.00f, 1.50f, 1.00f, 1.00f }, // ORDER
        { 1.00f, 0.75f, 1.00f, 1.50f, 1.00f }, // CHAOS
        { 1.00f, 1.00f, 0.75f, 1.00f, 1.50f }, // LIGHT
        { 1.50f, 1.00f, 1.00f, 0.75f, 1.00f }, // DEATH
    });

    public float this[Element attacker, Element target] => table[(int)attacker, (int)target];

    public void Set(Element attacker, Element target, float value) => table[(int)attacker, (int)target] = value;

    /// <summary>
    /// Adds to the factor instead of scaling it: 0.25 on 1.5 gives 1.75.
    /// </summary>
    public void Add(Element attacker, Element target, float value) => table[(int)attacker, (int)target] += value;

    /// <summary>
    /// Array.Copy runs through both tables row by row as one sequence of 25 cells, so each must
    /// hold that many. The tables stay separate afterwards.
    /// </summary>
    public void CopyFromMatrix(DamageMatrix other) => Array.Copy(other.table, table, Size * Size);

    public override string ToString()
    {
        var text = new StringBuilder();
        text.AppendLine("VS.             NATURE     ORDER      CHAOS      LIGHT      DEATH     ");
        for (var row = 0; row < Size; row++)
        {
            // The row's name comes from the enum value, so the fixed header must keep the enum's
            // order.
            text.Append(CultureInfo.InvariantCulture, $"{(Element)row,-15} x{table[row, 0],-10}");
            for (var column = 1; column < Size; column++)
            {
                text.Append(CultureInfo.InvariantCulture, $" x{table[row, column],-15}");
            }

            text.AppendLine();
        }

        return text.ToString();
    }

    [OnDeserialized]
    private void CheckSize(StreamingContext context)
    {
        // Both dimensions are compared because a count of cells would also accept 1 by 25. Without
        // a table in the JSON, the 0 by 0 one remains and is refused.
        if (table.GetLength(0) != Size || table.GetLength(1) != Size)
        {
            throw new InvalidDataException("A damage matrix lacks a factor for some pair of elements.");
        }
    }
}
