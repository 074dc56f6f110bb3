namespace KOB;

// The help: opening it from the menu. It unlocks its entries by itself.
public sealed partial class Game
{
    private Help.Help help = null!;

    private void onShowHelp() => help.ShowView();
}
