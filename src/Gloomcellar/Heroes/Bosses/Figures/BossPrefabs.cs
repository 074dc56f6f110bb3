namespace KOB.Bosses;

/// <summary>The bosses' views by prefab id, each with the limbs that are its hit zones.</summary>
public sealed class BossPrefabs() : ScriptableObjectCollection<Template<MonoBoss>>([.. Looks.Select(static look => Template(look))])
{
    private static readonly (string Name, string[] Zones)[] Looks =
    [
        ("captain-cannon", ["shields", "wheels", "cannon"]),
        ("wizz", ["hats", "cloud", "staff"]),
        ("tree-rider", ["leaves", "legs", "elf"]),
        ("beer-beard", ["shield", "barrels", "jug"]),
        ("royal-king", ["shield", "soldiers", "sword"]),
        ("captain-hawk", ["shields", "wheels", "cannon"]),
        ("wuzz", ["hats", "cloud", "staff"]),
        ("lebulas", ["leaves", "legs", "elf"]),
        ("beer-beard-ii", ["shield", "barrels", "jug"]),
        ("wild-king", ["shield", "soldiers", "sword"]),
    ];

    /// <summary>The figure that the view of a prefab id is drawn with, or none for an id that this build does not have.</summary>
    public static Figure? FigureOf(int prefabID) => prefabID >= 0 && prefabID < Looks.Length ? FigureNamed(Looks[prefabID].Name) : null;

    private static Figure FigureNamed(string name) => new($"bosses/{name}");

    private static Template<MonoBoss> Template((string Name, string[] Zones) look) =>
        () => MonoBoss.Create(FigureNamed(look.Name), look.Zones);
}
