using KOB.Heroes;
using HeroController = KOB.Heroes.Heroes;

namespace KOB.Tutorial;

/// <summary>
/// A scripted wave on a given cell. Beginning the step again walks the wave's heroes back to the start, healed; a new wave
/// comes only once none of the tag is left.
/// </summary>
public sealed class SpawnWaveAction : TutorialStepAction
{
    private HeroController? heroes;

    /// <summary>Decides the wave's loot; only the tutorial's own tags and "rigged" have any.</summary>
    public string waveTag { get; init; } = "tutorial";

    /// <summary>Hero configuration ids, parted by ",".</summary>
    public string configIDs { get; init; } = "0";

    public DungeonPosition dungeonPosition { get; init; }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref heroes);

    protected override void onSetup()
    {
        foreach (var hero in Heroes.Models.Where(hero => hero.WaveTag == waveTag).ToList())
        {
            hero.MoveTo(dungeonPosition);
            hero.ChangeDirection(DungeonPosition.RIGHT);
            hero.Revive();
            hero.Move();
        }
    }

    protected override void onRun()
    {
        var controller = Heroes;
        if (controller.Models.Any(hero => hero.WaveTag == waveTag))
        {
            return;
        }

        var configs = new List<HeroConfig>();
        foreach (var id in configIDs.Split(','))
        {
            if (controller.Config(id) is { } config)
            {
                configs.Add(config);
            }
            else
            {
                Scene.Log.Info($"No hero configuration \"{id}\" for the wave \"{waveTag}\"");
            }
        }

        if (configs.Count > 0)
        {
            controller.Spawn(new HeroController.ConfigWaveGenerator(waveTag, controller, dungeonPosition, configs));
        }
    }

    private HeroController Heroes => this.FindAndAssignIfNull(ref heroes);
}
