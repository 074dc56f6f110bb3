using KOB.Rating;

namespace KOB.Defaults;

/// <summary>Four stars and up count as praise.</summary>
internal static class DefaultRating
{
    public static RatingConfig Create() => new(badRating: 3);
}
