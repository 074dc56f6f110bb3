using KOB.Views;

namespace KOB;

/// <summary>A row of the cheats list: a plain button with the cheat's name, kept up to date every frame.</summary>
public sealed class CheatListItem(Label text) : MonoListItem<Cheat>
{
    private const float Height = 96;

    public Label Text => text;

    public static CheatListItem Create()
    {
        var label = Label(Theme.Caption with { Horizontal = Align.Start }).Growing();
        var view = new CheatListItem(label);
        var button = ButtonOf(Theme.Disabled, Icon(CheatArt.Wrench, Theme.IconSize.Entry), label).Tall(Height).Named("Cheat")
            .Sounding(ButtonAudioType.Silent).Doing(view.Click);
        return button.With(view).Object.Require<CheatListItem>();
    }

    protected override void onBind(MonoList<Cheat> parent, Cheat item) => Show(item);

    protected override void onUpdate(Cheat item) => Show(item);

    private void Show(Cheat item)
    {
        if (text.Text != item.Name)
        {
            text.Text = item.Name;
        }
    }
}
