namespace Gloomcellar.Engine;

/// <summary>A component that must be there is not. The message is the full name of its type.</summary>
public sealed class MissingComponentException(Type type) : Exception(type.FullName);
