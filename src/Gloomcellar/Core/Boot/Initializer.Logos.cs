using KOB.Views;

namespace KOB;

public sealed partial class Initializer
{
    // Seconds that a logo is given to come, and again to go.
    private const double LogoBlendDuration = 1;

    /// <summary>Shown one after another before anything is loaded. Each brings its own canvas.</summary>
    public IReadOnlyList<Template<View>> Logos { get; init; } = [];

    /// <summary>Seconds.</summary>
    public float LogoVisibleDuration { get; init; } = 2;

    /// <summary>Seconds after each logo.</summary>
    public float BetweenLogoDuration { get; init; } = 1;

    private IEnumerator<Wait> ShowLogos()
    {
        foreach (var template in Logos)
        {
            var logo = Scene.Add(template());
            logo.OnClose += _ => logo.Object.Destroy();
            logo.Show();
            yield return Wait.Seconds(LogoBlendDuration + LogoVisibleDuration);
            logo.Close();
            yield return Wait.Seconds(LogoBlendDuration + BetweenLogoDuration);
        }
    }
}
