namespace KOB.Views;

public sealed partial class Views
{
    public Template<BaseMenuPopup> baseMenuPopup { get; init; } = BaseMenuPopup.Create;

    public BaseMenuPopup ShowBaseMenuPopup() => throw new NotImplementedException();
}
