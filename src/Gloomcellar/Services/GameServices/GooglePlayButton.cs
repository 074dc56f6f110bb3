namespace KOB.GameServices;

/// <summary>Tints its picture by whether the player is signed in to the game services. What a click does is the screen's.</summary>
public sealed class GooglePlayButton(Graphic image) : Component
{
    // None on a screen shown without the game, which has nobody to sign in.
    private GooglePlayService? service;

    public Color enabledColor { get; init; } = Theme.Green.Top;

    public Color disabledColor { get; init; } = Theme.Red.Top;

    protected override void Awake() => this.TryFindAndAssignIfNull(ref service);

    protected override void Start() => Tint();

    // Also on the way back from hiding, when changes may have passed unheard.
    protected override void OnEnabled()
    {
        ListenWhileEnabled<Action<GooglePlayService, bool>>(
            HandleUserChange, h => service?.OnUserChange += h, h => service?.OnUserChange -= h);
        Tint();
    }

    private void HandleUserChange(GooglePlayService changed, bool isSignedIn) => Tint();

    private void Tint() => image.Color = service is { IsSignedIn: true } ? enabledColor : disabledColor;
}
