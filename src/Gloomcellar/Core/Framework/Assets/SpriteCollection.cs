/*
 * Extends the inherited lookup by position with a lookup by name.
 */
namespace KOB;

/// <summary>Pictures by number.</summary>
public sealed class SpriteCollection(params Sprite[] sprites) : ScriptableObjectCollection<Sprite>(sprites)
{
    /// <summary>
    /// Scans from the start, so the first of several sprites with the same name wins; the match is
    /// case-sensitive.
    /// </summary>
    public Sprite? ByName(string name) => All.FirstOrDefault(sprite => sprite.Name == name);
}
