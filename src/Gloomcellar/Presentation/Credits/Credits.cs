namespace KOB.Credits;

/// <summary>Opens the credits, which the side menu's entry asks for through the hub.</summary>
public sealed class Credits : Component
{
    private Views.Views? views;

    public Template<CreditsView> viewPrefab { get; init; } = CreditsView.Create;

    /// <summary>An open credits screen stays as it is; otherwise it takes the place of any other full-screen view.</summary>
    public CreditsView ShowView() => this.FindAndAssignIfNull(ref views).ShowFullScreenView(viewPrefab);
}
