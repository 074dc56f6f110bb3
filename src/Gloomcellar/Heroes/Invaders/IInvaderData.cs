using KOB.Effects;

namespace KOB.Heroes;

/// <summary>What the records of heroes and bosses have in common.</summary>
public interface IInvaderData
{
    string ID { get; }
    string ConfigID { get; }
    string Tag { get; set; }
    DungeonPosition Position { get; set; }
    DungeonPosition NextMovePosition { get; set; }
    List<string> TrapAttackList { get; }
    List<EffectData> EffectDatas { get; }
}
