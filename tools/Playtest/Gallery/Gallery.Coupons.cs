using KOB.Coupons;
using Tamrel.Modules.Coupons;

namespace Gloomcellar.Playtest;

public sealed partial class Gallery
{
    /// <summary>The coupon window: empty, with a code, checking, each kind of answer, and with no coupon server at all.</summary>
    private void TourCoupons()
    {
        using (var server = new LoopbackCouponServer())
        using (var game = Driver.Playing(options: options with { Settings = server.Configure(options.Settings) }))
        {
            var module = game.Get<CouponModule>();
            game.Get<Coupons>().ShowView();
            Shot(game, "coupons-empty");
            game.Type(LoopbackCouponServer.SlowCode);
            Shot(game, "coupons-code");

            game.Click("Redeem");
            game.Step();
            game.Click("Redeem");
            Snapshot(game, "coupons-checking");
            game.WaitUntilSeen("not known after all");
            Shot(game, "coupons-warning");

            Send(game, LoopbackCouponServer.DiamondsCode, "Success");
            Shot(game, "coupons-success");
            Send(game, LoopbackCouponServer.RefusedCode, "error report");
            Shot(game, "coupons-error");

            // The diamonds of the accepted code fly in once the window is gone.
            module.window?.Close();
            game.Wait(0.4);
            Snapshot(game, "coupons-fly-in");
            game.Wait(2);

            // A package that no premium time can hold is refused whole.
            game.Get<Coupons>().ShowView();
            game.Wait(1);
            Send(game, LoopbackCouponServer.EndlessCode, "cannot be used");
            Shot(game, "coupons-unusable");
        }

        using var unavailable = Driver.Playing(options: options with { Settings = options.Settings with { TamrelConfig = new() } });
        unavailable.Get<Coupons>().ShowView();
        Shot(unavailable, "coupons-unavailable");
    }

    private static void Send(Driver game, string code, string answer)
    {
        game.PressKey(Key.SelectAll);
        game.Type(code);
        game.Click("Redeem");
        game.WaitUntilSeen(answer);
    }
}
