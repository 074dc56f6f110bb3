using KOB.Views;

namespace KOB.SetBonuses;

/// <summary>The collection bonuses met, each with its condition and what it gives.</summary>
public sealed partial class CollectionSetBonusPopup : Popup
{
    public static CollectionSetBonusPopup Create() => throw new NotImplementedException();

    public void Init(IReadOnlyList<string> ids) => throw new NotImplementedException();
}
