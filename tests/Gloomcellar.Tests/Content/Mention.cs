using System.Reflection;

namespace Gloomcellar.Tests.Content;

/// <summary>The name of a text, picture or sound, and the member that it was found in.</summary>
internal sealed record Mention(string Name, MemberInfo Place)
{
    public override string ToString() => $"\"{Name}\" in {Place.DeclaringType}.{Place.Name}";
}
