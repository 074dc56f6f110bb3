using System.Globalization;

namespace KOB.Views;

/// <summary>The number of the latest hero wave, at the top of the screen.</summary>
public sealed class WaveCounterText(Label text) : Component
{
    private Localizer localizer = null!;
    private Heroes.Heroes heroes = null!;

    public Label Text => text;

    public static WaveCounterText Create()
    {
        var label = Label(Theme.Title with { Size = 54 });
        return label.Stretched().Named("Wave counter").With(new WaveCounterText(label)).Object.Require<WaveCounterText>();
    }

    public override void Update() =>
        text.Text = localizer.Localize("boss_hero_waves") + " <color=white>"
            + heroes.SpawnCount.ToString(CultureInfo.InvariantCulture) + "</color>";

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref heroes);
    }
}
