/*
 * Shows a refinement level as a row of stars, made on demand and kept for reuse by later calls of
 * Set.
 */
namespace KOB.Minions;

/// <summary>A row of stars, lit for each refinement that a kind has had.</summary>
public sealed class MinionCardFullStars(float size) : Component
{
    public static readonly Sprite LitStar = new("bestiary/star");
    public static readonly Sprite UnlitStar = new("bestiary/star-empty");

    private readonly List<Picture> stars = [];

    public int Lit { get; private set; }

    public static RowLayout Create(float size = 64) =>
        Row().Spaced(Theme.Space.Touching).Fitted().With(new MinionCardFullStars(size)).Named("Stars");

    public void Set(int lit, int count)
    {
        // Stars are added but not removed: going from a count of 5 to 3 keeps five pictures and
        // deactivates the last two.
        while (stars.Count < count)
        {
            stars.Add(Object.AddChild(Icon(UnlitStar, size)));
        }

        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Object.Active = i < count;
            stars[i].Sprite = i < lit ? LitStar : UnlitStar;
        }

        // Set(7, 5) stores 5. The count must not be negative, as Math.Clamp throws when its
        // maximum is below its minimum.
        Lit = Math.Clamp(lit, 0, count);
    }
}
