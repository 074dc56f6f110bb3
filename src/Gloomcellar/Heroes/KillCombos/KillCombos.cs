/*
 * Feeds the base controller with the combo records in the game data and the configured combos, and
 * builds each model on the shared game clock.
 */
using KOB.Time;

namespace KOB.KillCombo;

/// <summary>Owns the kill combos.</summary>
public class KillCombos : Controller<KillComboConfig, KillComboData, KillCombo>
{
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;

    protected override ICollection<KillComboData> datas => gameData.KillComboDatas;

    protected override IReadOnlyList<KillComboConfig> configs => gameConfig.KillComboConfigs;

    public override KillComboData Data(KillComboConfig config) => new(config.ID);

    /// <summary>
    /// The model keeps this very record, so its Increase and Reset write straight into it.
    /// </summary>
    public override KillCombo Model(KillComboData data) => new(gameConfig.Config(data), data, gameTime);

    /// <summary>
    /// Starts from a fresh record with count 0, which is not added to datas here.
    /// </summary>
    public override KillCombo Model(KillComboConfig config) => new(config, Data(config), gameTime);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
    }
}
