/*
 * Presents a won mission's pay by opening its popup, then initialising it.
 */
using KOB.Resources;

namespace KOB.Views;

public sealed partial class Views
{
    public Template<PostSuccessResourcesPopup> postSuccessPopupPrefab { get; init; } = PostSuccessResourcesPopup.Create;

    /// <summary>What a won mission pays.</summary>
    public PostSuccessResourcesPopup ShowPostSuccessResourcesPopup(string message, ResourceData resources)
    {
        var popup = ShowPopup(postSuccessPopupPrefab);
        // Runs after the popup is shown, also on one that was already open.
        popup.Init(message, resources);
        return popup;
    }
}
