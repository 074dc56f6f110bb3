/*
 * Starts a quiet endless-mode game and gives tests typed access to its shop, payment module and
 * products. Start sets the mission first and runs the caller's prepare after it, so a test can
 * override what was set.
 */
using Gloomcellar.Playtest;
using Gloomcellar.Tests.Core.Hub;
using KOB;
using Tamrel.Modules.Payment;

namespace Gloomcellar.Tests.Services.Payment;

/// <summary>A quiet game on the stand-in store, or on a scripted one, and short ways to what purchases touch.</summary>
internal static class StorePlaying
{
    public static Driver Start(ScriptedStore? store = null, Action<SaveData>? prepare = null)
    {
        // Null options keep the driver's own build, so the build is replaced just when a scripted
        // store is given.
        var options = store is null
            ? null
            : new DriverOptions
            {
                Build = DriverOptions.BuildWith(store),
            };
        var game = Driver.Playing(
            save =>
            {
                save.SetMission(Playing.Endless);
                prepare?.Invoke(save);
            },
            options);
        game.Quieten();
        game.Step(2);
        return game;
    }

    extension(Driver game)
    {
        public KOB.Shop.Shop Shop => game.Get<KOB.Shop.Shop>();

        public PaymentModule Payment => game.Shop.PaymentModule;

        // An unknown id throws with that id as the message instead of passing null on.
        public KOB.Shop.ProductInfo Product(string id) =>
            game.Shop.GetProductInfoForPackageId(id) ?? throw new InvalidOperationException(id);
    }
}
