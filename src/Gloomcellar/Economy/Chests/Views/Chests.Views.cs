namespace KOB.Chests;

public sealed partial class Chests
{
    /// <summary>Opens the chest list as a full-screen view; selecting a chest there handles it.</summary>
    public void ShowView() => throw new NotImplementedException();
}
