namespace KOB.Bosses;

/// <summary>The bosses' views by prefab id, each with the limbs that are its hit zones.</summary>
public sealed class BossPrefabs() : ScriptableObjectCollection<Template<MonoBoss>>(
    Look("captain-cannon", "shields", "wheels", "cannon"),
    Look("wizz", "hats", "cloud", "staff"),
    Look("tree-rider", "leaves", "legs", "elf"),
    Look("beer-beard", "shield", "barrels", "jug"),
    Look("royal-king", "shield", "soldiers", "sword"),
    Look("captain-hawk", "shields", "wheels", "cannon"),
    Look("wuzz", "hats", "cloud", "staff"),
    Look("lebulas", "leaves", "legs", "elf"),
    Look("beer-beard-ii", "shield", "barrels", "jug"),
    Look("wild-king", "shield", "soldiers", "sword"))
{
    private static Template<MonoBoss> Look(string name, params string[] zones) =>
        () => MonoBoss.Create(new Figure($"bosses/{name}"), zones);
}
