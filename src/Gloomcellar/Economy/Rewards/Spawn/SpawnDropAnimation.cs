namespace KOB.Drops.Spawn;

/// <summary>Flies reward icons over the HUD's canvas to the counters and buttons that they count towards.</summary>
public sealed class SpawnDropAnimation : Component
{
}
