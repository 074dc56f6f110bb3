/*
 * Puts the kit's widgets on one scene so they can be looked at and tried together. Build adds the
 * services first and then the page, whose two bottom buttons open views through the shared Views
 * object. From there control goes deeper one layer at a time: the ledger is a full-screen list,
 * each of its entries opens a popup, and that popup's red button opens a dialog above it. The
 * texts and amounts are fixed samples, and the small helpers at the end keep captions, counters
 * and cards alike.
 */
using KOB;
using KOB.Loading;
using KOB.Views;

namespace Gloomcellar.Playtest;

/// <summary>Every widget of the kit on one page, with a full-screen list and stacked popups behind its buttons.</summary>
public static class StyleSheet
{
    /// <summary>
    /// The with expression makes a changed copy, so Theme.Reading itself keeps its weight for its
    /// other users.
    /// </summary>
    private static readonly TextStyle Figure = Theme.Reading with { Weight = FontWeight.Black };

    /// <summary>
    /// Views is created and added while the argument of Page is evaluated, so it is in the scene
    /// before the page whose buttons call it.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Camera.Background = Theme.Night;
        scene.Add(Localizer.Create());
        scene.Add(LoadingOverlay.Create());
        scene.Add(Page(scene.Add(Views.Create())));
    }

    private static ScreenCanvas Page(Views views)
    {
        // Built ahead of the page because Interactable is set by a statement, which cannot stand
        // inside the nested Row call.
        var disabled = Button(Words("Disabled"), Theme.Green);
        disabled.Interactable = false;
        var input = TextInput();
        input.Placeholder = "Type here";
        var page = Column(
            Row(Purse(Icons.Gold, "12,480"), Purse(Icons.Tears, "935"), Purse(Icons.Souls, "120"), Purse(Icons.Diamonds, "43"))
                .Spaced(30),
            Tabs(_ => { }, Words("Minions"), Words("Traps"), Words("Spells")),
            Row([.. Enum.GetValues<Element>().Select(ElementCard)]).Spaced(12),
            Panel(
                Row(Button(Words("Normal")).Growing(), Button(Words("Hovered")).Growing(), disabled.Growing()),
                Row(
                    Button(Words("Upgrade <sprite name=gold> 250"), Theme.Green).Growing(),
                    HoldButton(Button(Words("Hold me"), Theme.Red)).Wide(260),
                    IconButton(Icons.Keys, Theme.Amber).Holding(Badge(Label(Theme.Caption, "2")))),
                Row(Switch(isOn: true), Switch(), Checkbox(isOn: true), Checkbox(), Spacer(), RoundButton(Icons.Info),
                    RoundButton(Icons.Plus, Theme.Green)),
                Row(Slider(0.4f).Growing()).Padded(new Insets(36, 0)),
                Row(Bar(Theme.Amber, 0.6f).Growing(), Bar(Theme.Green, Label(Theme.Caption, "14 / 20"), 0.7f).Growing()),
                input),
            Parchment(Label(
                Theme.Reading,
                "The steward counts <b>everything</b>: <sprite name=gold> <sprite name=tears> <sprite name=souls> <sprite name=monsterSouls> "
                + "<sprite name=diamonds> <sprite name=keys> <sprite name=stars>, even what is <color=#b02833>owed</color> or <s>forgiven</s>.")),
            Spacer(),
            Row(
                Button(Words("Ledger"), Theme.Amber).Growing().Doing(() => views.ShowFullScreenView(Ledger)),
                Button(Words("Notice"), Theme.Green).Growing()
                    .Doing(() => views.ShowInfoPopup("The cellar is damp, dark and in good order."))));
        return Node(new ScreenCanvas()).Holding(page.Padded(36).Stretched());
    }

    /// <summary>
    /// Page hands this over as a method, not as a finished view, so nothing here is built until it
    /// is called.
    /// </summary>
    private static FullScreenView Ledger()
    {
        // The entries cycle by remainder: number % 5 picks elements 0 to 4, and number % 7 / 6f
        // fills the bar from 0 to 1. Entry 13 gives element 3 and 6 / 6f, a full bar; entry 14
        // gives element 4 and an empty one.
        var view = new FullScreenView();
        var entries = Enumerable.Range(1, 200).Select(number => Panel(Row(
            Icon(Icons.Of((Element)(number % 5)), 96),
            Bar(Theme.Amber, number % 7 / 6f).Growing(),
            Button(Words($"Entry {number}"), Theme.Green).Wide(300).Telling<Views>(views => views.ShowPopup(Entry)))));
        // The query is lazy, so the 200 panels are made here, once, as they are spread into the
        // column.
        return FullScreen(view, Label(Theme.Title, "The ledger"), ScrollList(Column([.. entries]).Spaced(16)).Growing());
    }

    /// <summary>
    /// Its button receives Views as the argument of its Telling callback, so this method needs no
    /// reference passed in, unlike Page.
    /// </summary>
    private static Popup Entry() => Popup(
        new Popup(),
        Label(Theme.Title, "Ember Brute"),
        Well(Glow(), Icon(Icons.Of(Element.CHAOS), 320), Row(Icon(Icons.Stars), Icon(Icons.Stars), Icon(Icons.Stars)).Spaced(4)),
        Parchment(
            Fact(Label(Theme.Reading with { Horizontal = Align.Start }, "Health"), Label(Figure, "1,200")),
            Fact(Label(Theme.Reading with { Horizontal = Align.Start }, "Damage"), Label(Figure, "145"))),
        Row(
            Button(Words("Dismiss"), Theme.Red).Growing()
                .Telling<Views>(views => views.ShowDialogPopup("Send this minion away? It will not write.", "Keep", "Send")),
            OkButton().Growing()));

    private static Label Words(string text) => Label(Theme.ButtonCaption, text);

    private static RowLayout Purse(Sprite icon, string amount) =>
        Counter(icon, Label(Theme.Caption with { Size = 40 }, amount)).Growing();

    /// <summary>
    /// The caption is the enum member's own name, so a new element gets a titled card without a
    /// change here.
    /// </summary>
    private static ColumnLayout ElementCard(Element element) =>
        Card(Theme.ColorOf(element), Icon(Icons.Of(element), 116), Label(Theme.Caption, $"{element}")).Sized(192, 280);
}
