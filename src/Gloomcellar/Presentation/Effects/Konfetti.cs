namespace KOB.Views;

/// <summary>The burst of paper over a room that has just been dug. Each piece removes itself once it has fallen.</summary>
/// <param name="prefabs">The pieces, each spawned at the position plus its offset.</param>
public sealed class Konfetti(IReadOnlyList<Template<SceneObject>> prefabs, IReadOnlyList<Vector2> offset) : Component
{
    public IReadOnlyList<Template<SceneObject>> Prefabs => prefabs;

    public IReadOnlyList<Vector2> Offset => offset;

    /// <summary>The game's own burst: paper from both sides and from the middle, and a glitter of gold.</summary>
    public static Konfetti Create() => Node(new Konfetti(
        [KonfettiPieces.Paper(direction: 60), KonfettiPieces.Paper(direction: 120), KonfettiPieces.Streamers, KonfettiPieces.Glitter],
        [new(-4, -1), new(4, -1), new(0, -1.5f), new(0, -0.5f)]));

    /// <param name="position">In the world.</param>
    public void Play(Vector2 position)
    {
        for (var i = 0; i < prefabs.Count; i++)
        {
            var piece = Scene.Add(prefabs[i]());
            piece.Position = position + offset[i];
        }

        Scene.Sounds.Play("KONFETTI:BURST");
    }
}
