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
        var buttons = Column().Spaced(Theme.Space.Tight);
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
        var localizer = Scene.Find<Localizer>();
        foreach (var (type, id) in RewardIds.Ids)
        {
            var entry = buttons.Object.Instantiate(RewardHandlerDebugButton.Create);
            entry.Text.Text = Label(type, id, localizer);
            entry.Button.Doing(() => grant(id, entry));
        }
    }

    /// <summary>What the reward is called, then the id that the configuration knows it by, fainter.</summary>
    public static string Label(RewardType type, string id, Localizer? localizer)
    {
        var key = RewardIds.LocalizationKeys.TryGetValue(type, out var named) ? named : MinionKey(type);
        var name = localizer?.Localize(key, (int)type - (int)RewardType.MINION) ?? id;
        // The theme's lilac, which reads on a purple button without competing with the name.
        return FormattableString.Invariant($"{name}  <color=#c4b5e3>{id}</color>");
    }

    private static string MinionKey(RewardType type) =>
        type == RewardType.MINION ? "reward_debug_minion" : "reward_debug_minion_refined";

    private void grant(string id, RewardHandlerDebugButton entry)
    {
        var start = StartsAtButtons ? entry.Object.WorldRect.Center : Drops.Spawn.SpawnDropAnimation.Centre;
        handler?.AssignReward(new RewardData(id, Amount), start);
    }
}
