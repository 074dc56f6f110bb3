using KOB.KillCombo;

namespace KOB.Defaults;

internal static class DefaultKillCombos
{
    // The window shrinks with every kill and closes at the tenth.
    public static List<KillComboConfig> Create() =>
        [new(KillComboConfig.DEFAULT_ID, comboTime: "5 - x * 0.5", comboMultiplier: "1 + 0.02 * x")];
}
