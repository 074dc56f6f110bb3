using KOB.Views;

namespace KOB;

/// <summary>The current mission and, below it, the quests.</summary>
public sealed class BaseMenuPopup : Popup
{
    public override bool IsBelowFullscreenView => true;

    public static BaseMenuPopup Create() => throw new NotImplementedException();
}
