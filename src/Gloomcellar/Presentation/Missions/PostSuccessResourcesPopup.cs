using KOB.Resources;

namespace KOB.Views;

/// <summary>What a won mission pays, one row per resource.</summary>
public sealed class PostSuccessResourcesPopup : Popup
{
    public static PostSuccessResourcesPopup Create() => throw new NotImplementedException();

    public void Init(string message, ResourceData resources) => throw new NotImplementedException();
}
