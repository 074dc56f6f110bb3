using Newtonsoft.Json;

namespace KOB.Spells;

/// <summary>One of the player's spells. In its formulas, x is the spell's current level.</summary>
public sealed class SpellConfig : Config
{
    public SpellConfig()
    {
    }

    public SpellConfig(
        string id,
        int sortIndex,
        string name,
        string description,
        SpellType spellType,
        int spriteID,
        int roomSpellPrefabID,
        List<string> effectIDs,
        MathParserExpression cost,
        MathParserExpression coolDownDuration,
        MathParserExpression roomsAffected,
        int waitFrames,
        float roomSpeed)
        : base(id)
    {
        SortIndex = sortIndex;
        Name = name;
        Description = description;
        Type = spellType;
        SpriteID = spriteID;
        RoomSpellPrefabID = roomSpellPrefabID;
        EffectIDs = effectIDs;
        Cost = cost;
        CoolDownDuration = coolDownDuration;
        RoomsAffected = roomsAffected;
        WaitFrames = waitFrames;
        RoomSpeed = roomSpeed;
    }

    /// <summary>What a spell is aimed at.</summary>
    public enum SpellType
    {
        /// <summary>A hero, a boss or one of its hit zones.</summary>
        Hero = 0,
        Room = 1,
        Dungeon = 2,
    }

    /// <summary>A text key.</summary>
    [JsonProperty("name")] public string Name { get; private set; } = "";

    /// <summary>The key of a text that the spell fills with its current values.</summary>
    [JsonProperty("desc")] public string Description { get; private set; } = "";

    [JsonProperty("typ")] public SpellType Type { get; private set; }

    /// <summary>The effects that every target receives, in this order.</summary>
    [JsonProperty("eff")] public List<string> EffectIDs { get; private set; } = [];

    [JsonProperty("sprite")] public int SpriteID { get; private set; }

    /// <summary>Index of the particles that sweep over the rooms.</summary>
    [JsonProperty("prefab")] public int RoomSpellPrefabID { get; private set; }

    /// <summary>Gold for the next level.</summary>
    [JsonProperty("cost")] public MathParserExpression Cost { get; private set; } = new();

    /// <summary>Seconds on the run clock.</summary>
    [JsonProperty("cooldown")] public MathParserExpression CoolDownDuration { get; private set; } = new();

    [JsonProperty("rooms")] public MathParserExpression RoomsAffected { get; private set; } = new();

    /// <summary>Frames between two targets of one room.</summary>
    [JsonProperty("spread")] public int WaitFrames { get; private set; }

    /// <summary>Part of the file format; no rule reads it.</summary>
    [JsonProperty("roomSpeed")] public float RoomSpeed { get; private set; }

    /// <summary>The spell's place in the spell bar and the upgrade view.</summary>
    [JsonProperty("sortIdx")] public int SortIndex { get; private set; }
}
