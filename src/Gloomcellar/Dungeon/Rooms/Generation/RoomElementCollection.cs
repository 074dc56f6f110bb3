namespace KOB;

/// <summary>The single pieces that the generator adds beside what a theme lists.</summary>
public sealed record RoomElementCollection(
    Template<RoomElement> Banner,
    Template<RoomElement> CandelierOff,
    Template<RoomElement> CandelierOn,
    Template<RoomElement> Chain,
    Template<RoomElement> Cuff,
    Template<RoomElement> Crate,
    Template<RoomElement> Sack,
    Template<RoomElement> Skull,
    Template<RoomElement> SpiderWeb);
