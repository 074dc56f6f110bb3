namespace KOB;

/// <summary>A component that does nothing.</summary>
public sealed class NewBehaviourScript : Component;
