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
        service?.OnUserChange += HandleUserChange;
        Tint();
    }

    protected override void OnDisabled() => service?.OnUserChange -= HandleUserChange;

    private void HandleUserChange(GooglePlayService changed, bool isSignedIn) => Tint();

    private void Tint() => image.Color = service is { IsSignedIn: true } ? enabledColor : disabledColor;
}
