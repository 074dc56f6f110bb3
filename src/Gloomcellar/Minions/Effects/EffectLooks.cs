namespace KOB.Effects;

/// <summary>The templates of the effects by their number. One number stands for a click's blow, which varies.</summary>
public sealed class EffectLooks<T>(ScriptableObjectCollection<T> effectPrefabs, ScriptableObjectCollection<T> tapEffectPrefabs)
{
    public T Pick(int prefabID, RandomSource random) =>
        prefabID == EffectConfig.TapPrefabID ? tapEffectPrefabs.Random(random) : effectPrefabs[prefabID];
}
