using System.Globalization;
using KOB.Views;

namespace KOB.Rating;

/// <summary>
/// Asks for one to five stars, all five lit to begin with. Send hands the stars on, Never says never, and Later, like
/// backing out, leaves the question for another time.
/// </summary>
public sealed class RatingPopup(IReadOnlyList<Picture> starImages) : Popup
{
    public const int MaxRating = 5;

    public static readonly Sprite FullStar = new("bestiary/star");
    public static readonly Sprite EmptyStar = new("bestiary/star-empty");

    private int rating = MaxRating;

    public event Action<int>? OnRated;
    public event Action? OnNever;

    /// <summary>The lit stars, one over each unlit one; the first <see cref="Rating"/> of them show.</summary>
    public IReadOnlyList<Picture> fullStars => starImages;

    /// <summary>The stars chosen; all of them until a star is clicked.</summary>
    public int Rating => rating;

    public static RatingPopup Create()
    {
        var stars = new List<Picture>();
        var row = Row().Spaced(Theme.Space.Tight).Aligned(Align.Center, Align.Center).Tall(170).Named("Stars");
        var full = new Picture[MaxRating];
        for (var i = 0; i < MaxRating; i++)
        {
            full[i] = Icon(FullStar, Theme.IconSize.Picture).Pinned(Anchor.Center);
            stars.Add(full[i]);
        }

        var view = new RatingPopup(stars);
        for (var i = 0; i < MaxRating; i++)
        {
            var count = i + 1;
            row.Object.AddChild(Node(new Button()).With(new HitBox()).Sized(160).Sounding(ButtonAudioType.Silent)
                .Named("Star " + count.ToString(CultureInfo.InvariantCulture))
                .Holding(Icon(EmptyStar, Theme.IconSize.Picture).Pinned(Anchor.Center), full[i])
                .Doing(() => view.Rate(count)));
        }

        var steward = Group("Figure", Group("Steward size", Steward.Figure()).Scaled(0.5f).Pinned(Anchor.Bottom)).Sized(220, 280);
        var speech = Steward.Speech(Text("rating_body", Theme.Reading with { Horizontal = Align.Start }));
        return Popup(
                view,
                "rating_title",
                Row(steward, speech.Growing()).Aligned(Align.Start, Align.End).Spaced(Theme.Gap),
                row,
                Button("rating_send", Theme.Green).Sounding(ButtonAudioType.Ok).Wide(Theme.ButtonWidth).Named("Send rating")
                    .Doing(view.Confirm),
                Row(
                    Button("rating_later").Sounding(ButtonAudioType.Cancel).Growing().Named("Rate later").Doing(view.Later),
                    Button("rating_never").Sounding(ButtonAudioType.Cancel).Growing().Named("Never rate").Doing(view.Never)))
            .Named("Rating popup");
    }

    /// <summary>A star was clicked: that many are lit.</summary>
    public void Rate(int stars)
    {
        Log.Info("Rate " + stars.ToString(CultureInfo.InvariantCulture));
        rating = stars;
        UpdateStars();
        Scene.Sounds.Play("RATING:STAR");
        if (stars >= 1 && stars <= fullStars.Count)
        {
            fullStars[stars - 1].Object.PunchScale(0.2f, 0.3f);
        }
    }

    /// <summary>Closes, then hands on the stars.</summary>
    public void Confirm()
    {
        if (!IsClosing)
        {
            Close();
            OnRated?.Invoke(rating);
        }
    }

    /// <summary>Closes, and keeps nothing: the question comes again.</summary>
    public void Later()
    {
        if (!IsClosing)
        {
            Close();
        }
    }

    /// <summary>Closes, then says that the player wants no more of it.</summary>
    public void Never()
    {
        if (!IsClosing)
        {
            Close();
            OnNever?.Invoke();
        }
    }

    protected override void Awake() => UpdateStars();

    private void UpdateStars()
    {
        for (var i = 0; i < fullStars.Count; i++)
        {
            fullStars[i].Object.Active = i < rating;
        }
    }
}
