using KOB.Defaults;

namespace KOB.Minions;

/// <summary>
/// The drawing of each prefab id: that row of the built-in roster's element and name, in lower case with hyphens for spaces
/// ("death/pirate-silas"). A loaded configuration goes by these numbers, and a name that it gives renames no drawing.
/// </summary>
internal static class MinionFigures
{
    private static readonly string[] Addresses = [.. DefaultMinions.Create().OrderBy(row => row.PrefabID).Select(AddressOf)];

    public static IEnumerable<Figure> All => Addresses.Select(address => new Figure(address));

    private static string AddressOf(MinionConfig row) => $"{row.Element}/{row.Name.Replace(' ', '-')}".ToLowerInvariant();
}
