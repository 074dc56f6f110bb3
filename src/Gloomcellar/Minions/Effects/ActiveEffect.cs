using Newtonsoft.Json;

namespace KOB.Effects;

/// <summary>An effect and the time at which it was activated. Neither is written to the save.</summary>
[JsonObject(MemberSerialization.OptIn)]
public readonly record struct ActiveEffect(string EffectID, double ActivationTime);
