namespace KOB.Views;

public sealed partial class Views
{
    public Template<PentagramInfoPopup> pentagramInfoPrefab { get; init; } = PentagramInfoPopup.Create;

    public PentagramInfoPopup ShowPentagramInfoPopup() => throw new NotImplementedException();
}
