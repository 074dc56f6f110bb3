namespace KOB.Rewards;

/// <summary>One reward of the developers' reward panel: its id on a button.</summary>
public sealed class RewardHandlerDebugButton(Label text, Button button) : Component
{
    public Label Text => text;
    public Button Button => button;

    public static RewardHandlerDebugButton Create()
    {
        var text = Label(Theme.Caption);
        var button = ButtonOf(Theme.Purple, text.Growing()).Tall(84);
        return button.Object.Add(new RewardHandlerDebugButton(text, button));
    }
}
