using System.Globalization;

namespace KOB.Rewards;

/// <summary>
/// The developers' reward panel: a button for every kind of reward, granting the amount typed above them. No flow of the
/// game opens it.
/// </summary>
public sealed class RewardHandlerDebugCanvas(TextField amountField, ColumnLayout buttons) : Component
{
    private RewardHandler? handler;

    /// <summary>Whether the icons start at the button that was clicked, or in the middle of the screen.</summary>
    public bool StartsAtButtons { get; init; } = true;

    public IReadOnlyList<RewardHandlerDebugButton> Buttons => buttons.Object.FindAll<RewardHandlerDebugButton>();

    /// <summary>The typed amount; 0 when it is not a whole number.</summary>
    public int Amount => int.TryParse(amountField.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    public TextField AmountField => amountField;

    public static RewardHandlerDebugCanvas Create()
    {
        var amount = TextInput(characterLimit: 9).Named("Amount");
        amount.Text = "1";
        var buttons = Column().Spaced(8);
        var panel = Panel(Text("reward_debug_title", Theme.Title), Row(Text("reward_debug_amount"), amount.Growing()),
                ScrollList(buttons).Growing())
            .Stretched(new Insets(80, 200));
        var canvas = new RewardHandlerDebugCanvas(amount, buttons);
        var close = RoundButton(Icons.Close, Theme.Red).Named("Close").Pinned(Anchor.TopRight, -60, -180)
            .Doing(() => canvas.Object.Destroy());
        return Node(canvas).With(new ScreenCanvas()).Sorted(Theme.Order.Cheats).Holding(Backdrop(), panel, close)
            .Named("Reward debug");
    }

    /// <summary>Makes a button for every reward id, in the table's order.</summary>
    public void Init(RewardHandler rewardHandler)
    {
        handler = rewardHandler;
        foreach (var id in RewardIds.Ids.Values)
        {
            var entry = buttons.Object.Instantiate(RewardHandlerDebugButton.Create);
            entry.Text.Text = id;
            entry.Button.Doing(() => grant(id, entry));
        }
    }

    private void grant(string id, RewardHandlerDebugButton entry)
    {
        var start = StartsAtButtons ? entry.Object.WorldRect.Center : Drops.Spawn.SpawnDropAnimation.Centre;
        handler?.AssignReward(new RewardData(id, Amount), start);
    }
}
