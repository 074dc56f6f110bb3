namespace KOB.GameServices;

/// <summary>Tints its picture by whether the player is signed in to the game services. What a click does is the screen's.</summary>
public sealed class GooglePlayButton(Graphic image) : Component
{
    private GooglePlayService service = null!;

    public Color enabledColor { get; init; } = Theme.Green.Top;

    public Color disabledColor { get; init; } = Theme.Red.Top;

    protected override void Awake() => this.FindAndAssignIfNull(ref service);

    protected override void Start() => Tint(service.IsSignedIn);

    // Also on the way back from hiding, when changes may have passed unheard.
    protected override void OnEnabled()
    {
        service.OnUserChange += HandleUserChange;
        Tint(service.IsSignedIn);
    }

    protected override void OnDisabled() => service.OnUserChange -= HandleUserChange;

    private void HandleUserChange(GooglePlayService changed, bool isSignedIn) => Tint(isSignedIn);

    private void Tint(bool isSignedIn) => image.Color = isSignedIn ? enabledColor : disabledColor;
}
