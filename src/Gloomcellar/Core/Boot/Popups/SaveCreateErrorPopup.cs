namespace KOB.Views;

/// <summary>The save of a new game cannot be written.</summary>
public sealed class SaveCreateErrorPopup : StartupErrorPopup
{
    private SaveCreateErrorPopup() => OnOK += _ => OnRetry?.Invoke();

    public Action? OnRetry { get; set; }

    public static SaveCreateErrorPopup Create() => Frame(
        new SaveCreateErrorPopup(), "save_failed_title", new Sprite("startup/ledger"), "startup_save_create_body", RetryButton());
}
