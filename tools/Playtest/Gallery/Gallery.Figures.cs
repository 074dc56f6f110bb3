/*
 * Draws contact sheets of the figures found as SVG files under content/rigs, one folder at a time.
 * TourFigures opens a blank game, lists the folder's figures and lays them out three ways: as
 * cards, standing in rooms, and as strips of moments from each clip. Its local function Sheets
 * puts a page on a canvas, photographs it and destroys it before the next. ShootFigures runs this
 * for a single folder, and TourAllFigures for all of them.
 */
namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private const int CardsPerSheet = 20;
    private const int StripsPerSheet = 12;

    // A room is 176 units of a drawing high, and on the canvas a unit is about a pixel.
    private const float RoomHeight = 176;

    // Crowded towards the start, where a blow lands.
    private static readonly float[] StripMoments = [0, 0.12f, 0.22f, 0.35f, 0.5f, 0.75f, 1];

    private static string RigsFolder => Path.Combine(AppContext.BaseDirectory, "content", "rigs");

    /// <summary>Only the sheets of one folder of figures, for whoever is drawing them.</summary>
    /// <returns>The number of pictures taken.</returns>
    public static int ShootFigures(string group, string folder, DriverOptions options, TextWriter output)
    {
        var gallery = new Gallery(folder, options, output);
        gallery.TourFigures(group);
        return gallery.pictures;
    }

    /// <summary>
    /// FitsRect scales the rig to the card's space, whereas RoomOf leaves it off to keep the
    /// figures at their own size.
    /// </summary>
    private static ColumnLayout FigureCard(Figure figure) =>
        Card(Theme.Purple.Top, Node(new Rig(figure) { FitsRect = true }), Label(Theme.Caption, figure.Name));

    private static SceneObject Standing(Rig rig) => Group("Stand", Node(rig).With(new Watcher(() =>
    {
        // What is drawn below its origin hangs from the ceiling.
        var hangs = rig.RestBounds.Center.Y < 0;
        rig.Object.Pinned(hangs ? Anchor.Top : Anchor.Bottom, y: hangs ? 0 : 8);
    })));

    /// <summary>
    /// The extra 8 makes up for the gap that Standing leaves under a figure on the floor, so the
    /// full 176 remains above it.
    /// </summary>
    private static RowLayout RoomOf(Figure[] figures) =>
        Row([.. figures.Select(figure => Standing(new Rig(figure)).Growing())]).Aligned(Align.Center, Align.Stretch)
            .With(new Box(Color.Hex(0x4a4166))).Tall(RoomHeight + 8);

    /// <summary>
    /// Ordinal order doesn't depend on the machine's culture, so the folders are taken in the same
    /// sequence everywhere.
    /// </summary>
    private void TourAllFigures()
    {
        foreach (var group in Directory.GetDirectories(RigsFolder).Order(StringComparer.Ordinal))
        {
            TourFigures(Path.GetFileName(group));
        }
    }

    /// <summary>Every figure of a folder at card size, at its size in the dungeon, and frame by frame in each clip.</summary>
    private void TourFigures(string group)
    {
        // The empty Build leaves the scene bare, so nothing but the sheets is in the pictures.
        using var game = Launch(usual => usual with { Build = (_, _) => { } });
        var figures = Directory.EnumerateFiles(Path.Combine(RigsFolder, group), "*.svg")
            .Order(StringComparer.Ordinal).Select(file => new Figure($"{group}/{Path.GetFileNameWithoutExtension(file)}"))
            .ToList();

        // With 45 figures this gives sheets of 20, 20 and 5.
        Sheets("cards", figures.Chunk(CardsPerSheet)
            .Select(chunk => Grid(new Vector2(246, 356), [.. chunk.Select(FigureCard)]).Spaced(16)));
        // Four figures to a room and seven rooms to a sheet, so at most 28 figures on one picture.
        Sheets("dungeon", figures.Chunk(4).Chunk(7).Select(rooms => Column([.. rooms.Select(room => Column(
            RoomOf(room), Row([.. room.Select(figure => Label(Theme.Caption, figure.Name).Growing())])).Spaced(4))])));
        // One flat list of figure and clip pairs, so the strips of one figure may run on to the
        // next sheet.
        var clips = figures.SelectMany(figure => ClipsOf(figure).Select(clip => (Figure: figure, Clip: clip))).ToList();
        Sheets("clips", clips.Chunk(StripsPerSheet)
            .Select(chunk => Column([.. chunk.Select(each => Strip(each.Figure, each.Clip))]).Spaced(6)));

        // Clip names are read from a rig in the scene, so one is added for the purpose, inactive
        // to keep it out of the pictures.
        List<string> ClipsOf(Figure figure)
        {
            var rig = game.Scene.Add(Node(new Rig(figure)).Inactive());
            return [.. rig.ClipNames];
        }

        // Pages are built lazily, one for each turn of the loop. Destroying the sheet keeps it
        // from lying under the next one.
        void Sheets(string kind, IEnumerable<LayoutGroup> pages)
        {
            foreach (var (index, page) in pages.Index())
            {
                var sheet =
                    game.Scene.Add(Node(new ScreenCanvas()).With(new Box(Theme.Panel)).Holding(page.Padded(20).Stretched()));
                Shot(game, $"figures-{group}-{kind}-{index + 1}");
                sheet.Object.Destroy();
            }
        }

        static ColumnLayout Strip(Figure figure, string clip) => Column(
            Label(Theme.Note with { Size = Theme.SmallestText, Horizontal = Align.Start }, $"{figure.Name}: {clip}"),
            Row([.. StripMoments.Select(moment =>
                Frozen(new Rig(figure) { FitsRect = true, Speed = 0 }, clip, moment).Sized(124, 112))])).Spaced(2);

        // Poses a rig at a fraction of its clip: moment 0.22 of a clip 2 seconds long is 0.44.
        // Resetting first clears what an earlier pose left, and the speed of 0 set by Strip keeps
        // the time from running on.
        static Rig Frozen(Rig rig, string clip, float moment) => Node(rig).With(new Watcher(() =>
        {
            rig.ResetPose();
            var track = rig.Play(0, clip, loop: false);
            track.Time = track.Duration * moment;
        }));
    }
}
