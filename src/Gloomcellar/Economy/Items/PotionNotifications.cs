/*
 * Walks the running potions on a pause, turns each potion's id into a pair of text ids, and sends
 * these with the seconds that the potion has left. The potions come from the Items controller,
 * whose updates keep those seconds current.
 */
using KOB.Notifications;

namespace KOB.Items;

/// <summary>Says when each potion that runs as the game pauses will have worn off.</summary>
public sealed class PotionNotifications : NotificationScheduler
{
    public const string HEALING_TITLE_ID = "notification_healing_potion_expired_title";
    public const string STRENGTH_TITLE_ID = "notification_strength_potion_expired_title";
    public const string IMMUNITY_TITLE_ID = "notification_immunity_potion_expired_title";
    public const string ACID_TITLE_ID = "notification_acid_potion_expired_title";
    public const string HEALING_DESCR_ID = "notification_healing_potion_expired_descr";
    public const string STRENGTH_DESCR_ID = "notification_strength_potion_expired_descr";
    public const string IMMUNITY_DESCR_ID = "notification_immunity_potion_expired_descr";
    public const string ACID_DESCR_ID = "notification_acid_potion_expired_descr";

    private Items? items;

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref items);
    }

    // A kind that runs has one entry, which another dose extends; a kind without texts goes unannounced.
    protected override void SchedulePause()
    {
        // The lookup returns the controller as well as storing it, so the loop does not depend on
        // Awake having filled the field.
        foreach (var potion in this.FindAndAssignIfNull(ref items).ActivePotions)
        {
            // The pattern matches only when the pair is not null, so an unknown id skips the
            // sending.
            if (Texts(potion.PotionID) is var (title, body))
            {
                // This is a delay in seconds, not a point on the global clock.
                Send(title, body, potion.RemainingTime);
            }
        }
    }

    private static (string Title, string Body)? Texts(string potionID) => potionID switch
    {
        Items.ID_HEALING_POTION => (HEALING_TITLE_ID, HEALING_DESCR_ID),
        Items.ID_STRENGTH_POTION => (STRENGTH_TITLE_ID, STRENGTH_DESCR_ID),
        Items.ID_ACID_POTION => (ACID_TITLE_ID, ACID_DESCR_ID),
        Items.ID_IMMUNITY_POTION => (IMMUNITY_TITLE_ID, IMMUNITY_DESCR_ID),
        _ => null,
    };
}
