using Gloomcellar.Playtest;
using KOB.Views;

namespace Gloomcellar.Tests.Core.Time.Away;

/// <summary>What a player does with the popup of an absence's gains.</summary>
internal static class GainsPopups
{
    extension(Driver game)
    {
        public ResourcesGainedPopup? GainsPopup => game.Scene.Find<ResourcesGainedPopup>();

        /// <summary>Collects the gains of an absence as they are, if their popup is open, and waits for it to go.</summary>
        public void CollectGains()
        {
            if (game.GainsPopup is { } popup)
            {
                popup.OK();
                game.Wait(0.5);
            }
        }
    }
}
