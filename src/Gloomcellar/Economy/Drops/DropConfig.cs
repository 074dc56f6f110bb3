using Newtonsoft.Json;

namespace KOB.Drops;

/// <summary>One type of drop. Its id is the name of its <see cref="DropType"/>.</summary>
public sealed class DropConfig : Config
{
    public DropConfig(DropType type, string name, int prefabID, double disappearDuration)
        : base(type.ToString())
    {
        Name = name;
        PrefabID = prefabID;
        DisappearDuration = disappearDuration;
    }

    [JsonConstructor]
    private DropConfig()
    {
    }

    public DropType Type => Enum.Parse<DropType>(ID, ignoreCase: true);

    [JsonProperty("nm")]
    public string Name { get; private set; } = "";

    [JsonProperty("pfb")]
    public int PrefabID { get; private set; }

    /// <summary>Seconds on the run clock that the drop lies in the dungeon.</summary>
    [JsonProperty("ttd")]
    public double DisappearDuration { get; private set; }
}
