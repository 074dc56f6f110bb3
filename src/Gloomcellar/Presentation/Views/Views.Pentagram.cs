namespace KOB.Views;

public sealed partial class Views
{
    public Template<PentagramInfoPopup> pentagramInfoPrefab { get; init; } = PentagramInfoPopup.Create;

    /// <summary>Opens the pentagram of the current mission, which fills itself.</summary>
    public PentagramInfoPopup ShowPentagramInfoPopup() => ShowPopup(pentagramInfoPrefab);
}
