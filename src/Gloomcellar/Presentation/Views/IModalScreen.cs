namespace KOB.Views;

/// <summary>A screen that its owner holds outside the view manager's layers, which still counts as showing.</summary>
public interface IModalScreen
{
    /// <summary>Whether Escape may close it.</summary>
    bool CanBeDismissed { get; }

    /// <summary>Closes it as the player's Escape would.</summary>
    void Dismiss();
}
