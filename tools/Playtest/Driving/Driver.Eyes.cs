using KOB.Views;

namespace Gloomcellar.Playtest;

public sealed partial class Driver
{
    /// <summary>The texts that a player can see, from back to front.</summary>
    public List<string> Texts() =>
        [.. Scene.InPlainSight<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    public bool Sees(string text) => Texts().Exists(seen => seen.Contains(text, StringComparison.Ordinal));

    /// <summary>The views on the view manager's layers, by type name, from back to front.</summary>
    public List<string> OpenViews() =>
    [
        .. Get<Views>().Object.Children.SelectMany(layer => layer.Children)
            .Select(child => child.Get<View>()?.GetType().Name ?? child.Name),
    ];

    /// <summary>
    /// The middle of the frontmost thing that has this text, or else this name, or holds a picture in sight under this name
    /// where a click reaches it (placement slots: "Slot 27/0"), or names a room ("Room 2 / 0", the middle of what takes its
    /// casts), or else a text that contains it, or else the
    /// click box of a figure or a boss's hit zone whose name starts with it (heroes are named after their kind, zones after
    /// their part: "Elf", "staff").
    /// </summary>
    public Vector2 Locate(string target)
    {
        var labels = Scene.InPlainSight<Label>();
        var found = labels.FindLast(label => label.PlainText == target)?.Object
            ?? Scene.InPlainSight<Graphic>().FindLast(graphic => graphic.Object.Name == target)?.Object
            ?? Scene.InPlainSight<Graphic>().Select(graphic => graphic.Object.Parent)
                .LastOrDefault(holder => holder?.Name == target && CanBeHit(holder))
            ?? Scene.FindAll<KOB.MonoRoom>().Where(room => room.Object.Name == target).Select(room => room.Parts.CastCanvas.Object)
                .LastOrDefault(IsOpenWorld)
            ?? Scene.FindAll<HitBox>().Select(box => box.Object).LastOrDefault(node => node.Name == target && CanBeHit(node))
            ?? labels.FindLast(label => label.PlainText.Contains(target, StringComparison.Ordinal))?.Object
            ?? ClickBoxes().LastOrDefault(box => NamedAbove(box, target))
            ?? throw new PlaytestException($"\"{target}\" is not in sight; there is: {string.Join(" | ", Texts())}");
        return MiddleOf(found);
    }

    // Notches of the wheel for one try, and the tries before a list is given up on.
    private const float ScrollStep = 3;
    private const int ScrollTries = 30;

    /// <summary>
    /// <see cref="Locate"/>, after turning the wheel over the list that holds the target out of sight, as a player scrolls a
    /// menu to the entry they want.
    /// </summary>
    public Vector2 ScrollTo(string target)
    {
        for (var tries = 0; tries < ScrollTries; tries++)
        {
            if (Scene.InPlainSight<Label>().Exists(label => Names(label.PlainText, target))
                || Scene.InPlainSight<Graphic>().Exists(graphic => graphic.Object.Name == target))
            {
                break;
            }

            var hidden = Scene.FindAll<ScrollView>()
                .Where(list => list.Object.IsActiveInScene && Scene.Viewport.VisibleRect.Contains(MiddleOf(list.Object)))
                .Select(list => (list, entry: list.Content.FindAll<Component>().Select(part => part.Object)
                    .FirstOrDefault(node => node.Name == target || (node.Get<Label>() is { } label && Names(label.PlainText, target)))))
                .LastOrDefault(found => found.entry is not null);
            if (hidden is not ({ } list, { } entry))
            {
                break;
            }

            // The canvas counts up from its foot; a list across turns forward to the right.
            var ahead = list.Takes(Axes.Horizontal)
                ? MiddleOf(entry).X > MiddleOf(list.Object).X
                : MiddleOf(entry).Y < MiddleOf(list.Object).Y;
            Hover(MiddleOf(list.Object));
            Wheel(ahead ? -ScrollStep : ScrollStep);
            Wait(0.3);
        }

        return Locate(target);
    }

    // A card's name is written with its level after it, as in "Gus (3)".
    private static bool Names(string text, string target) =>
        text == target || (text.StartsWith(target + " (", StringComparison.Ordinal) && text.EndsWith(')'));

    /// <summary>Writes the screen to a PNG file. A text that is cut off or too small to read fails the playtest.</summary>
    public void Shot(string path, int width = 1080, int height = 1920)
    {
        using var surface = new RasterSurface(width, height);
        Scene.Viewport.Resize(width, height);
        for (var frame = 0; frame < options.ShotFrames; frame++)
        {
            Scene.RunFrame(delta: 0, surface.Canvas);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        surface.SavePng(path);
        var unreadable = Scene.InPlainSight<Label>().Find(IsUnreadable);
        Scene.Viewport.Resize((int)Viewport.CanvasWidth, (int)Viewport.CanvasHeight);

        ThrowOnError();
        if (unreadable is not null)
        {
            throw new PlaytestException($"in {path}, \"{unreadable.PlainText}\" does not fit or is too small");
        }
    }

    private static bool IsUnreadable(Label label) =>
        label.Overflows || (label.ShownSize < Theme.SmallestText && label.Object.FindAbove<ScreenCanvas>() is not null);

    /// <summary>The middle of the frontmost hero, or boss, that a click can reach.</summary>
    public Vector2 LocateFigure<TFigure>(string what) where TFigure : Component =>
        ClickBoxes().LastOrDefault(box => box.FindAbove<TFigure>() is not null) is { } found
            ? MiddleOf(found)
            : throw new PlaytestException($"there is no {what} to click; there is: {string.Join(" | ", Texts())}");

    // The click boxes of figures in the world that are inside the window and not covered by anything that takes the click.
    private IEnumerable<SceneObject> ClickBoxes() => Scene.FindAll<HitBox>()
        .Select(box => box.Object)
        .Where(node => Scene.Viewport.VisibleRect.Contains(MiddleOf(node)) && CanBeHit(node));

    private static bool NamedAbove(SceneObject node, string prefix) =>
        node.Name.StartsWith(prefix, StringComparison.Ordinal) || (node.Parent is { } parent && NamedAbove(parent, prefix));

    private Vector2 MiddleOf(SceneObject node) => Scene.Camera.CanvasRect(node).Center;

    // In the window, and not under the user interface, which would take the click.
    private bool IsOpenWorld(SceneObject node) => Scene.Viewport.VisibleRect.Contains(MiddleOf(node))
        && Scene.Input.HitTest(MiddleOf(node))?.FindAbove<ScreenCanvas>() is null;

    private bool CanBeHit(SceneObject node) => Scene.Input.HitTest(MiddleOf(node))?.IsWithin(node) == true;
}
