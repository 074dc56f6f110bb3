namespace KOB.Kit;

/// <summary>The old vulture who keeps the dungeon's books and explains things to the Warden.</summary>
public static class Steward
{
    public static readonly Sprite Portrait = new("steward/steward");

    /// <summary>The steward at full length, facing right, with the pivot at his feet and the candle on his head alight.</summary>
    public static Picture Figure() => Icon(Portrait).Named("Steward").Sized(400, 530).Pivoted(Anchor.Bottom)
        .Breathing(3.4f, depth: 0.012f)
        .Holding(Light(Theme.Torchlight, 200).At(10, 222).Flickering(0.7f));

    /// <summary>Parchment with his name on it, for a label in <see cref="Theme.Reading"/>. Clicks go through it.</summary>
    public static ColumnLayout Speech(Label text) =>
        Parchment(text.Growing(), NameTag().Pinned(Anchor.Top, y: 36)).With(new CanvasGroup { BlocksPointer = false });

    private static RowLayout NameTag() => Row(Text("steward_name", Theme.Caption))
        .Padded(new Insets(Theme.Space.Open, 0)).Tall(Theme.LineHeight.Title).Fitted().With(Plate(Theme.Red, cornerRadius: Theme.Radius.Tile));
}
