using KOB.Coupons;
using KOB.Http;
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
            var answers = new AwaitedTransport(module.Transport);
            module.Transport = answers;
            game.Get<Coupons>().ShowView();
            Shot(game, "coupons-empty");
            game.Type(LoopbackCouponServer.SlowCode);
            Shot(game, "coupons-code");

            game.Click("Redeem");
            game.Step();
            game.Click("Redeem");
            Snapshot(game, "coupons-checking");
            answers.AwaitAnswers();
            game.WaitUntilSeen("not known after all");
            Shot(game, "coupons-warning");

            Send(game, answers, LoopbackCouponServer.DiamondsCode, "Success");
            Shot(game, "coupons-success");
            Send(game, answers, LoopbackCouponServer.RefusedCode, "error report");
            Shot(game, "coupons-error");

            // The diamonds of the accepted code fly in once the window is gone.
            module.window?.Close();
            game.Wait(0.4);
            Snapshot(game, "coupons-fly-in");
            game.Wait(2);

            // A package that no premium time can hold is refused whole.
            game.Get<Coupons>().ShowView();
            game.Wait(1);
            Send(game, answers, LoopbackCouponServer.EndlessCode, "cannot be used");
            Shot(game, "coupons-unusable");
        }

        using var unavailable = Driver.Playing(options: options with { Settings = options.Settings with { TamrelConfig = new() } });
        unavailable.Get<Coupons>().ShowView();
        Shot(unavailable, "coupons-unavailable");
    }

    private static void Send(Driver game, AwaitedTransport answers, string code, string answer)
    {
        game.PressKey(Key.SelectAll);
        game.Type(code);
        game.Click("Redeem");
        answers.AwaitAnswers();
        game.WaitUntilSeen(answer);
    }

    /// <summary>
    /// Hands the game's requests on, and lets the tour wait for their answers in real time while the game's clock stands,
    /// so that an answer shows on the same frame however long the server took, and every shot after it is the same.
    /// </summary>
    private sealed class AwaitedTransport(IHttpTransport inner) : IHttpTransport
    {
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
        private readonly List<Task> sent = [];

        public Task<HttpAnswer> SendAsync(HttpRequest request, CancellationToken cancellation)
        {
            var answer = inner.SendAsync(request, cancellation);
            sent.Add(answer);
            return answer;
        }

        public void AwaitAnswers()
        {
            if (!Task.WaitAll([.. sent], Patience))
            {
                throw new PlaytestException($"The coupon server did not answer in {Patience.TotalSeconds} s.");
            }

            sent.Clear();
        }
    }
}
