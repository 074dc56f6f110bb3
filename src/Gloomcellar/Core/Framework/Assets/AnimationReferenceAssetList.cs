namespace KOB;

/// <summary>The names of a rig's clips that may stand in for one another.</summary>
public sealed class AnimationReferenceAssetList(params string[] clips) : ScriptableObjectCollection<string>(clips);
