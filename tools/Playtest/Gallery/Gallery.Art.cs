/*
 * Lays out the content folder's SVG pictures on captioned contact sheets. TourArt finds the files,
 * turns their paths into sprite addresses, groups them by top folder and photographs one sheet at
 * a time, each built by ContactSheet and destroyed after its shot.
 */
namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    private const int PicturesPerSheet = 24;

    private static ScreenCanvas ContactSheet(string title, IEnumerable<Sprite> sprites)
    {
        // A long name breaks onto a second line at its underscores.
        var caption = Theme.Caption with { Wraps = true };
        var cells = sprites.Select(sprite =>
            Column(Node(new Picture(sprite)).Growing(), Label(caption, sprite.Name.Replace('_', ' ')).Fitted(Axes.Vertical)).Spaced(8));
        return Node(new ScreenCanvas()).With(new Box(Theme.Panel))
            .Holding(Column(Label(Theme.Title, title), Grid(new Vector2(236, 266), [.. cells])).Padded(Theme.Gap).Stretched());
    }

    /// <summary>Contact sheets of every picture in the content folder, by subfolder.</summary>
    private void TourArt()
    {
        // The empty Build leaves the game itself out, so the scene holds nothing but the sheets.
        using var game = Launch(usual => usual with { Build = (_, _) => { } });
        var art = Path.Combine(game.Platform.ContentFolder, "art");
        // An address is the path below art without its extension and with forward slashes:
        // art/chests/gold-open.svg becomes chests/gold-open. Ordinal sorting keeps the order
        // independent of the machine's culture.
        var sprites = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => new Sprite(Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/')))
            .OrderBy(sprite => sprite.Address, StringComparer.Ordinal);

        foreach (var group in sprites.GroupBy(sprite => sprite.Address.Split('/')[0]))
        {
            // A folder of 50 pictures gives sheets of 24, 24 and 2, numbered from 1.
            foreach (var (index, chunk) in group.Chunk(PicturesPerSheet).Index())
            {
                var sheet = game.Scene.Add(ContactSheet(group.Key, chunk));
                Shot(game, $"art-{group.Key}-{index + 1}");
                sheet.Object.Destroy();
            }
        }
    }
}
