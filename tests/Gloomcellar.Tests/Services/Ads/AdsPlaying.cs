using Gloomcellar.Playtest;
using KOB;
using KOB.Time;

namespace Gloomcellar.Tests.Services.Ads;

/// <summary>A booted game on the stand-in network or on one whose ads load, and short ways to what the ads touch.</summary>
internal static class AdsPlaying
{
    public static Driver Start(LoadedAdNetwork? network = null, bool consented = true, Action<SaveData>? prepare = null)
    {
        var options = network is null
            ? null
            : new DriverOptions
            {
                Build = DriverOptions.BuildWith(network),
            };
        return Driver.Playing(
            save =>
            {
                save.AdsData.IsActivated = consented;
                prepare?.Invoke(save);
            },
            options);
    }

    extension(Driver game)
    {
        public KOB.Ads.Ads Ads => game.Get<KOB.Ads.Ads>();

        public bool IsClockRunning => game.Get<GameTime>().IsRunning;

        public int Diamonds => game.Get<KOB.GameData>().DungeonData.Resources.Get(ResourceType.Diamond);
    }
}
