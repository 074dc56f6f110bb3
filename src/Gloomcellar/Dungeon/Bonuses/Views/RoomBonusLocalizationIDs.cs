namespace KOB;

/// <summary>The texts of one kind of room bonus: what it will do, and what it did once dug.</summary>
public sealed class RoomBonusLocalizationIDs(string infoTextID, string gainedTextID)
{
    public string InfoTextID { get; } = infoTextID;

    public string GainedTextID { get; } = gainedTextID;
}
