namespace KOB.Drops;

/// <summary>The looks of the drops by prefab id, in the order of the drop types.</summary>
public sealed class DropPrefabs() : ScriptableObjectCollection<Template<MonoDrop>>(
    () => MonoDrop.Create(new Sprite("icons/gold"), size: 0.95f, glint: Theme.Gold),
    () => MonoDrop.Create(new Sprite("icons/tears"), size: 0.95f, glint: Theme.ElementColor.Order),
    () => MonoDrop.Create(new Sprite("icons/souls"), size: 0.95f, glint: Theme.ElementColor.Death),
    () => MonoDrop.Create(new Sprite("icons/diamonds"), size: 0.95f, glint: Theme.Effects.DiamondGlint),
    () => MonoDrop.Create(new Sprite("icons/keys"), size: 0.95f, glint: Theme.Gold));
