using KOB.Views;

namespace KOB;

/// <summary>The illustrated pages between two missions. It destroys itself once it is hidden.</summary>
public sealed partial class RestartScreen : View
{
    /// <summary>The player has turned the last page.</summary>
    public event Action? OnContinue;

    /// <summary>Whether a page is still loading or being turned, so that clicks wait.</summary>
    public bool LoadingOrTransitioning => throw new NotImplementedException();

    public static RestartScreen Create() => throw new NotImplementedException();

    public void Init(RestartScreenType type) => throw new NotImplementedException();

    public void Continue() => OnContinue?.Invoke();
}
