using System.Reflection;
using KOB;

namespace Gloomcellar.Tests.Content;

/// <summary>Reads a method once from top to bottom and notes what it hands to which parameter, field or result.</summary>
/// <remarks>Each place on its stack holds every origin that the value there may have; none when that is not known.</remarks>
internal sealed class MethodTrace
{
    private readonly MethodBase method;
    private readonly Dictionary<int, List<Origin[]>> stacksAtJumps = [];
    private readonly Dictionary<int, Origin[]> locals = [];
    private readonly List<(Origin From, Origin To)> moves = [];
    private List<Origin[]> stack = [];

    private MethodTrace(MethodBase method) => this.method = method;

    public static List<(Origin From, Origin To)> MovesOf(MethodBase method) => new MethodTrace(method).Read();

    private static List<Origin[]> Merged(List<Origin[]> one, List<Origin[]> other) =>
        one.Count == other.Count ? [.. one.Zip(other, (a, b) => a.Union(b).ToArray())] : [.. one.Count > 0 ? one : other];

    // Every use of a generic member must be noted under the one that was written.
    private static T Definition<T>(T member) where T : MemberInfo =>
        member.DeclaringType!.IsArray ? member : (T)member.Module.ResolveMember(member.MetadataToken)!;

    private static Origin[] ResultOf(MethodInfo callee, Origin[] target, Origin[][] arguments) => (callee.Name, arguments) switch
    {
        (nameof(string.Concat), [[Origin.Literal prefix], var stems]) => Affix(prefix.Text, stems, ""),
        (nameof(string.Concat), [var stems, [Origin.Literal suffix]]) => Affix("", stems, suffix.Text),
        (nameof(string.Concat), [[Origin.Literal prefix], var stems, [Origin.Literal suffix]]) =>
            Affix(prefix.Text, stems, suffix.Text),
        (nameof(AudioManager.MakeEvent), [[Origin.Literal cue], var parameters]) => Affix($"{cue.Text}:", parameters, ""),
        (nameof(AudioManager.MakeEvent), [var cues, [Origin.Literal parameter]]) => Affix("", cues, $":{parameter.Text}"),

        // An entry of a table stands for the whole table.
        ("get_Item", _) when callee.DeclaringType!.IsGenericType => target,

        // What a generic method returns has mostly come from one of its other callers.
        _ => callee.IsGenericMethod || callee.DeclaringType!.IsGenericType ? [] : [new Origin.Result(Definition(callee))],
    };

    private static Origin[] Affix(string prefix, Origin[] stems, string suffix) =>
        [.. stems.Select(stem => new Origin.Affixed(prefix, stem, suffix))];

    private List<(Origin From, Origin To)> Read()
    {
        foreach (var step in Instruction.Of(method))
        {
            stack = Merged(stack, stacksAtJumps.GetValueOrDefault(step.Offset, []));
            Run(step);
            foreach (var target in step.Targets)
            {
                stacksAtJumps[target] = Merged(stack, stacksAtJumps.GetValueOrDefault(target, []));
            }

            stack = step.FallsThrough ? stack : [];
        }

        return moves;
    }

    private void Run(Instruction step)
    {
        switch (step.Verb, step.Operand)
        {
            case ("call" or "callvirt" or "newobj", MethodBase callee):
                Call(callee, isCreation: step.Verb == "newobj");
                break;
            case ("dup", _):
                stack.Add(stack.LastOrDefault([]));
                break;
            case ("ret", _) when method is MethodInfo function:
                Move(Pop(1)[0], new Origin.Result(function));
                break;
            default:
                var value = Apply(step, Pop(step.Pops));
                stack.AddRange(step.Pushes ? [value] : []);
                break;
        }
    }

    private Origin[] Apply(Instruction step, Origin[][] popped) => (step.Verb, step.Operand) switch
    {
        ("ldstr", string text) => [new Origin.Literal(text, method)],
        ("ldarg", int index) => [new Origin.Parameter(method, method.IsStatic ? index : index - 1)],
        ("ldloc", int index) => locals.GetValueOrDefault(index, []),
        ("stloc", int index) => locals[index] = [.. popped[0].Union(locals.GetValueOrDefault(index, []))],
        ("ldfld" or "ldsfld", FieldInfo field) => [new Origin.Field(Definition(field))],
        ("stfld", FieldInfo field) => Move(popped[1], new Origin.Field(Definition(field))),
        ("ldelem", _) => popped[0],
        _ => [],
    };

    private void Call(MethodBase callee, bool isCreation)
    {
        var arguments = Pop(callee.GetParameters().Length);
        var target = callee.IsStatic || isCreation ? [] : Pop(1)[0];
        foreach (var (position, argument) in arguments.Index())
        {
            Move(argument, new Origin.Parameter(Definition(callee), position));
        }

        if (isCreation)
        {
            // The compiler wraps a lone "params" argument in a list of its own making.
            stack.Add(callee.DeclaringType!.Name.Contains("SingleElementList") ? arguments[0] : []);
        }
        else if (callee is MethodInfo function && function.ReturnType != typeof(void))
        {
            stack.Add(ResultOf(function, target, arguments));
        }
    }

    private Origin[] Move(Origin[] value, Origin to)
    {
        moves.AddRange(value.Select(from => (from, to)));
        return value;
    }

    /// <summary>The topmost comes last. What is lacking is made up: no step pushes the exception of a catch block.</summary>
    private Origin[][] Pop(int count)
    {
        var present = Math.Min(count, stack.Count);
        Origin[][] popped = [.. Enumerable.Repeat<Origin[]>([], count - present), .. stack.TakeLast(present)];
        stack.RemoveRange(stack.Count - present, present);
        return popped;
    }
}
