namespace KOB;

/// <summary>One entry of the cheats list: a name and what a tap on it does.</summary>
public sealed class Cheat(string name, Action<Cheat>? action)
{
    /// <summary>An entry may rename itself when it acts; its row shows the new name at once.</summary>
    public string Name { get; set; } = name;

    /// <summary>Whether the game has something behind the entry. Those without are left out of the list.</summary>
    public bool CanPerform => action is not null;

    public void Perform() => action?.Invoke(this);
}
