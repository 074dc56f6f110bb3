using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using KOB.Notifications;

namespace Gloomcellar.Tests.Services.Notifications;

/// <summary>A quiet game, and what its pauses hand to the system's notifications.</summary>
internal static class NotificationPlay
{
    /// <param name="service">Put into the scene in place of the stand-in.</param>
    public static Driver Quiet(Action<SaveData>? prepare = null, DriverOptions? options = null, ILocalNotifications? service = null)
    {
        options ??= new DriverOptions();
        if (service is Component component)
        {
            options = options with
            {
                Build = DriverOptions.BuildWith(component),
            };
        }

        var game = Driver.Playing(
            save =>
            {
                save.SetMission(Playing.Endless);
                prepare?.Invoke(save);
            },
            options);
        game.Quieten();
        return game;
    }

    /// <summary>One scheduled notification: its title and body as the player reads them, and its delay in seconds.</summary>
    public readonly record struct Seen(string Title, string Body, double Delay);

    extension(Driver game)
    {
        public KOB.Notifications.Notifications Notifications => game.Get<KOB.Notifications.Notifications>();

        public StandInNotifications StandIn => (StandInNotifications)game.Notifications.Service;

        /// <summary>Minimises the game and tells what the stand-in holds then, earliest first.</summary>
        public List<Seen> PauseAndLook()
        {
            game.Scene.SetPaused(true);
            var now = game.Clock.GetUtcNow();
            return [.. game.StandIn.Scheduled
                .Select(notification => new Seen(notification.Title, notification.Body, (notification.DeliveryTime - now).TotalSeconds))
                .OrderBy(static seen => seen.Delay).ThenBy(static seen => seen.Title, StringComparer.Ordinal)];
        }

        /// <summary>Restores the game and waits for it to play again.</summary>
        public void Restore()
        {
            game.Scene.SetPaused(false);
            game.WaitWhileLoading();
        }

        public string Text(string key) => game.Get<Localizer>().Localize(key);

        /// <summary>The schedule of a pause as the player would read it: each title key with its delay, earliest first.</summary>
        public List<Seen> Expect(params (string TitleKey, string BodyKey, double Delay)[] notifications) =>
            [.. notifications.Select(expected => new Seen(game.Text(expected.TitleKey), game.Text(expected.BodyKey), expected.Delay))
                .OrderBy(static seen => seen.Delay).ThenBy(static seen => seen.Title, StringComparer.Ordinal)];
    }

    /// <summary>The same notifications, with delays that agree to the second: the game counts remaining time in whole seconds.</summary>
    public static void AssertSame(List<Seen> expected, List<Seen> actual)
    {
        Assert.Equal(expected.Select(static seen => (seen.Title, seen.Body)), actual.Select(static seen => (seen.Title, seen.Body)));
        Assert.All(expected.Zip(actual), pair => Assert.InRange(pair.Second.Delay, pair.First.Delay - 1, pair.First.Delay + 1));
    }
}
