namespace KOB.Views;

/// <summary>A lost mission's offer to restart it or to go on by paying or watching an ad.</summary>
public sealed class DefeatedPopup : Popup
{
#pragma warning disable CS0067
    public event Action? OnRestart;
    public event Action? OnPayAndContinue;
    public event Action? OnContinue;
#pragma warning restore CS0067

    public static DefeatedPopup Create() => throw new NotImplementedException();
}
