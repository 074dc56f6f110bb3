namespace KOB.Help;

/// <summary>A hero or boss walking on the spot in an entry, as large as its rectangle allows.</summary>
public sealed class HelpFigure : Component
{
    public Rig? Rig { get; private set; }

    /// <summary>An empty frame until <see cref="Setup"/>.</summary>
    public static HelpFigure Create() => Node(new HelpFigure()).Named("Figure");

    /// <summary>The drawing of the figure that a view template of the dungeon shows, or none if it has no figure.</summary>
    /// <remarks>The template's tree is never added to the scene, so nothing in it wakes.</remarks>
    public static Figure? FigureOf(INode viewTemplate) => viewTemplate.Object.Find<Rig>()?.Figure;

    /// <summary>Shows the figure playing its clip in a loop; a clip that the figure lacks leaves it at rest.</summary>
    public void Setup(Figure figure, string clip)
    {
        Rig?.Object.Destroy();
        Rig = Object.AddChild(Node(new Rig(figure) { FitsRect = true }).Stretched());
        if (Rig.ClipNames.Contains(clip))
        {
            Rig.Play(0, clip, loop: true);
        }
    }
}
