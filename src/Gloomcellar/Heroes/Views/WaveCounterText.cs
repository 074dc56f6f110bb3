using System.Globalization;

namespace KOB.Views;

/// <summary>The number of the latest hero wave, at the top of the screen.</summary>
public sealed class WaveCounterText(Label text) : Component
{
    private Localizer localizer = null!;
    private Heroes.Heroes heroes = null!;

    // The text is only made again when the count or the language has changed.
    private int shownCount = -1;
    private string? shownWord;

    public Label Text => text;

    public static WaveCounterText Create()
    {
        var label = Label(Theme.Title with { Size = Theme.TextSize.Display });
        return label.Stretched().Named("Wave counter").With(new WaveCounterText(label)).Object.Require<WaveCounterText>();
    }

    public override void Update()
    {
        var word = localizer.Localize("boss_hero_waves");
        if (heroes.SpawnCount != shownCount || !ReferenceEquals(word, shownWord))
        {
            (shownCount, shownWord) = (heroes.SpawnCount, word);
            text.Text = word + " <color=white>" + shownCount.ToString(CultureInfo.InvariantCulture) + "</color>";
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref heroes);
    }
}
