namespace KOB.Views;

public sealed partial class Views
{
    public Template<BaseMenuPopup> baseMenuPopup { get; init; } = BaseMenuPopup.Create;

    /// <summary>Opens the base menu, or shows the open one again.</summary>
    public BaseMenuPopup ShowBaseMenuPopup() => ShowPopup(baseMenuPopup);
}
