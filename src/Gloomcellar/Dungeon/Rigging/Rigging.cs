namespace KOB;

/// <summary>A new player's first rewards, fixed in advance so that the first hour goes well.</summary>
public sealed partial class Rigging : Component
{
    /// <summary>Whether a booster bought now opens as the rigged one.</summary>
    public bool ShouldRigBooster => throw new NotImplementedException();

    public string RiggedBoosterID => throw new NotImplementedException();
}
