/*
 * Decodes the IL bytes of a method into instructions, with tokens resolved to members or strings
 * and jumps turned into absolute offsets. MethodTrace follows the evaluation stack by what each
 * step pops, pushes and may jump to. The loop and its local functions share one reader, so the
 * order of reads decides what each byte means.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Gloomcellar.Tests.Content;

/// <summary>One step of a compiled method.</summary>
/// <param name="Operand">The text, field or method that it names, or the number of its argument or local.</param>
/// <param name="Targets">The offsets that it may jump to.</param>
internal sealed record Instruction(int Offset, OpCode Code, object? Operand, int[] Targets)
{
    /// <summary>
    /// Keyed by the signed 16-bit value, which is negative for two-byte codes.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The name without its variant: "ldarg" for "ldarg.0" and "ldarg.s" alike.</summary>
    public string Verb => Code.Name!.Split('.')[0];

    /// <summary>
    /// False where the next instruction is not reached from this one. Conditional branches and
    /// calls do fall through.
    /// </summary>
    public bool FallsThrough => Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    /// <summary>
    /// The enum's name has one part for each value: stfld is "Popref_pop1", so 2. A variable count
    /// gives 0, and MethodTrace works out the arguments of a call itself.
    /// </summary>
    public int Pops => Code.StackBehaviourPop is StackBehaviour.Pop0 or StackBehaviour.Varpop
        ? 0
        : Code.StackBehaviourPop.ToString().Split('_').Length;

    /// <summary>
    /// Also true for a call to a void method, whose push is variable, so the return type must be
    /// checked there.
    /// </summary>
    public bool Pushes => Code.StackBehaviourPush != StackBehaviour.Push0;

    /// <summary>
    /// Yields nothing for a method without a body, such as an abstract one.
    /// </summary>
    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        using var reader = new BinaryReader(new MemoryStream(method.GetMethodBody()?.GetILAsByteArray() ?? []));
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        // Constructors do not support GetGenericArguments, hence the test before it.
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        while (Position() < reader.BaseStream.Length)
        {
            var offset = Position();
            var first = reader.ReadByte();
            // The prefix byte FE announces a second byte: FE 01 becomes 0xFE01, which is -511 as a
            // short.
            var code = Codes[(short)(first == OpCodes.Prefix1.Value ? first << 8 | reader.ReadByte() : first)];
            int[] jumps = code.OperandType switch
            {
                OperandType.ShortInlineBrTarget => [reader.ReadSByte()],
                OperandType.InlineBrTarget => [reader.ReadInt32()],
                OperandType.InlineSwitch => [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadInt32())],
                _ => [],
            };
            var operand = jumps.Length > 0 ? null : ReadOperand(code);
            // Jumps count from the end of the instruction, so the position is taken after all its
            // bytes are read. A two-byte br.s at offset 10 with a jump of 5 leads to 12 + 5 = 17.
            yield return new(offset, code, operand, [.. jumps.Select(jump => Position() + jump)]);
        }

        int Position() => (int)reader.BaseStream.Position;

        // Each kind must consume exactly its own bytes, even where the value is of no use, or the
        // next code would be read from the wrong place. Short forms carry the number in their
        // name: "ldloc.2" gives 2.
        object? ReadOperand(OpCode code) => code.OperandType switch
        {
            OperandType.InlineNone => code.Name is [.., '.', >= '0' and <= '3' and var digit] ? digit - '0' : null,
            OperandType.InlineString => method.Module.ResolveString(reader.ReadInt32()),
            OperandType.InlineField or OperandType.InlineMethod =>
                method.Module.ResolveMember(reader.ReadInt32(), typeArguments, methodArguments),
            OperandType.ShortInlineVar or OperandType.ShortInlineI => (int)reader.ReadByte(),
            OperandType.InlineVar => (int)reader.ReadUInt16(),
            OperandType.InlineI8 or OperandType.InlineR => reader.ReadInt64(),
            _ => reader.ReadInt32(),
        };
    }
}
