namespace KOB;

/// <summary>The hub of one running game.</summary>
public sealed partial class Game : Component;
