/*
 * Holds the ids as compile-time constants, which have to match the boss configuration; an assembly
 * that uses them keeps the old value until it is rebuilt.
 */
namespace KOB.Bosses;

/// <summary>The configuration ids of the bosses: two for each hero class.</summary>
public static class BossIDs
{
    public const string KNIGHT_01 = "knight_boss_01";
    public const string KNIGHT_02 = "knight_boss_02";
    public const string WIZARD_01 = "wizard_boss_01";
    public const string WIZARD_02 = "wizard_boss_02";
    public const string ROGUE_01 = "rogue_boss_01";
    public const string ROGUE_02 = "rogue_boss_02";
    public const string ELF_01 = "elf_boss_01";
    public const string ELF_02 = "elf_boss_02";
    public const string PRIEST_01 = "priest_boss_01";
    public const string PRIEST_02 = "priest_boss_02";
}
