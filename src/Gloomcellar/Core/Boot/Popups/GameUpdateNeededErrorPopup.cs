namespace KOB.Views;

/// <summary>The content service has configurations only for a newer game. Opening the store leaves this open.</summary>
public sealed class GameUpdateNeededErrorPopup(Button storeButton) : StartupErrorPopup
{
    /// <summary>While there is none, the store button is not shown.</summary>
    public Action? OnOpenStore
    {
        get;
        set
        {
            field = value;
            storeButton.Object.Active = value is not null;
        }
    }

    public static GameUpdateNeededErrorPopup Create()
    {
        var store = Button("startup_update_store", Theme.Green).Inactive()
            .Telling<GameUpdateNeededErrorPopup>(popup => popup.OpenStore());
        var picture = new Sprite("startup/decree");
        return Frame(new GameUpdateNeededErrorPopup(store), "startup_update_title", picture, "startup_update_body", store);
    }

    public void OpenStore() => OnOpenStore?.Invoke();
}
