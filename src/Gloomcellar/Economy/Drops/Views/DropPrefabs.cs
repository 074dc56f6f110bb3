namespace KOB.Drops;

/// <summary>The looks of the drops by prefab id, in the order of the drop types.</summary>
public sealed class DropPrefabs() : ScriptableObjectCollection<Template<MonoDrop>>(
    () => MonoDrop.Create(new Sprite("icons/gold"), size: 0.95f, glint: Theme.Gold),
    () => MonoDrop.Create(new Sprite("icons/tears"), size: 0.95f, glint: Color.Hex(0x4aa8ee)),
    () => MonoDrop.Create(new Sprite("icons/souls"), size: 0.95f, glint: Color.Hex(0x9a6fe0)),
    () => MonoDrop.Create(new Sprite("icons/diamonds"), size: 0.95f, glint: Color.Hex(0xff7eb6)),
    () => MonoDrop.Create(new Sprite("icons/keys"), size: 0.95f, glint: Theme.Gold));
