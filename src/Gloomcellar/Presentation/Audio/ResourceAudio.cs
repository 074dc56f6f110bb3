/*
 * Listens for spent resources and turns them into purchase cues, with a log line for each. Update
 * looks for the resources and subscribes once they are found; the handler then filters by amount,
 * frame and type.
 */
using static System.FormattableString;

namespace KOB.Audio;

/// <summary>Plays a purchase sound when tears, souls or diamonds are spent, and at most one in a frame.</summary>
public sealed class ResourceAudio : Component
{
    private const string BuyEventString = "PURCHASE";
    private const string BuyWithDiamondsEventString = "DIAMONDS:PURCHASE";

    private Resources.Resources? resources;
    private long lastFramePlayed;

    public override void Update()
    {
        if (this.TryFindAndAssignIfNull(ref resources))
        {
            Listen(HandleResourceSpent, h => resources.OnResourceSpent += h, h => resources?.OnResourceSpent -= h);
        }
    }

    private void HandleResourceSpent(ResourceType type, int amount)
    {
        // If one purchase spends tears and then souls in the same frame, only the tears are heard
        // and logged.
        if (amount <= 0 || lastFramePlayed == Scene.Time.Frame)
        {
            return;
        }

        if (type is ResourceType.Tear or ResourceType.Soul)
        {
            Play(BuyEventString, Invariant($"Spent {amount} Souls/Tears."));
        }
        else if (type is ResourceType.Diamond)
        {
            Play(BuyWithDiamondsEventString, Invariant($"Spent {amount} diamonds."));
        }
    }

    private void Play(string eventName, string message)
    {
        Scene.Sounds.Play(eventName);
        Log.Info(message);
        // Set only when a cue is requested, so spending gold does not use up the frame's one
        // sound.
        lastFramePlayed = Scene.Time.Frame;
    }
}
