using System.Reflection;

namespace Gloomcellar.Tests.Content;

/// <summary>Somewhere that a value can come from.</summary>
internal abstract record Origin
{
    /// <param name="Place">The method that it is written in.</param>
    public sealed record Literal(string Text, MethodBase Place) : Origin;

    /// <summary>Another origin's text with fixed words before and after it.</summary>
    public sealed record Affixed(string Prefix, Origin Stem, string Suffix) : Origin;

    public sealed record Field(FieldInfo Info) : Origin;

    public sealed record Parameter(MethodBase Method, int Position) : Origin;

    public sealed record Result(MethodInfo Method) : Origin;
}
