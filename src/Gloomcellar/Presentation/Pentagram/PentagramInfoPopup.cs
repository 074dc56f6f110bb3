namespace KOB.Views;

/// <summary>The pentagram of the coming mission: which elements its heroes are strengthened in.</summary>
public sealed class PentagramInfoPopup : Popup
{
    public static PentagramInfoPopup Create() => throw new NotImplementedException();
}
