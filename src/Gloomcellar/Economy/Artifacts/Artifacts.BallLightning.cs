using KOB.Heroes;

namespace KOB.Artifacts;

// The ball lightnings of the ball lightning artifact: released at the start of the path, they roll down it and may strike
// each hero once in its life. They are saved, and roll on whichever artifact is chosen later.
public sealed partial class Artifacts
{
    private readonly List<BallLightning> ballLightnings = [];
    private readonly List<MonoBallLightning> monoBallLightnings = [];
    private bool isShowingViews;

    /// <summary>The view of one ball.</summary>
    public Template<MonoBallLightning> BallLightningPrefab { get; init; } = MonoBallLightning.Create;

    /// <summary>The balls on the path, oldest first.</summary>
    public IReadOnlyList<BallLightning> BallLightnings => ballLightnings;

    /// <summary>Their views, while they are shown.</summary>
    public IReadOnlyList<MonoBallLightning> BallLightningViews => monoBallLightnings;

    /// <summary>Releases a ball at the start of the path.</summary>
    public BallLightning AddBallLightning()
    {
        var data = new BallLightningData(new DungeonPosition(0, 0));
        var ball = new BallLightning(data, gameTime);
        ArtifactsData.BallLightnings.Add(data);
        ballLightnings.Add(ball);
        if (isShowingViews)
        {
            addView(ball);
            Scene.Sounds.Play("BALLLIGHTNING:SPAWN");
        }

        ball.Move();
        return ball;
    }

    public void RemoveBallLightning(BallLightning ball)
    {
        if (isShowingViews && monoBallLightnings.FindIndex(view => view.ballLightning == ball) is >= 0 and var index)
        {
            var view = monoBallLightnings[index];
            monoBallLightnings.RemoveAt(index);
            view.Object.Destroy();
        }

        ballLightnings.Remove(ball);
        ArtifactsData.BallLightnings.Remove(ball.Data);
    }

    /// <summary>Gives every ball a view. Views that are there already stay.</summary>
    public void ShowViews()
    {
        isShowingViews = true;
        foreach (var ball in ballLightnings)
        {
            if (!monoBallLightnings.Exists(view => view.ballLightning == ball))
            {
                addView(ball);
            }
        }
    }

    public void HideViews()
    {
        isShowingViews = false;
        foreach (var view in monoBallLightnings)
        {
            view.Object.Destroy();
        }

        monoBallLightnings.Clear();
    }

    // The run clock starts anew with each mission, so the first ball of the ball artifact waits a whole interval.
    private void loadBallLightnings()
    {
        ArtifactsData.NextBallLightning = gameTime.Time;
        if (ActiveArtifact is { ConfigID: BALL_LIGHTNING_ID } active)
        {
            ArtifactsData.NextBallLightning += active.Data.Effect.Interval;
        }

        ballLightnings.Clear();
        foreach (var data in ArtifactsData.BallLightnings)
        {
            ballLightnings.Add(new BallLightning(data, gameTime));
        }

        // Without this the saved balls would roll unseen until time away is next replayed.
        ShowViews();
    }

    // Allocates nothing, since time away runs it at every step.
    private void updateBallLightnings()
    {
        var now = gameTime.Time;
        var active = ActiveArtifact;
        if (active?.Config.Effect.Type == ArtifactEffectType.BALL_LIGHTNING)
        {
            var interval = active.Data.Effect.Interval;

            // A restart sets the run clock back, which would hold the next ball back for as long as the last mission ran.
            if (ArtifactsData.NextBallLightning > now + interval)
            {
                ArtifactsData.NextBallLightning = now + interval;
            }

            if (now > ArtifactsData.NextBallLightning)
            {
                AddBallLightning();
                ArtifactsData.NextBallLightning = now + interval;
            }
        }

        for (var i = 0; i < ballLightnings.Count; i++)
        {
            var ball = ballLightnings[i];
            ball.Update();
            var found = TargetsAt(ball.Position);
            for (var t = 0; t < found.Count; t++)
            {
                if (found[t] is Hero hero)
                {
                    strike(hero, active);
                }
            }
        }

        for (var i = ballLightnings.Count - 1; i >= 0; i--)
        {
            if (!rooms.CanMoveTo(ballLightnings[i].Position))
            {
                RemoveBallLightning(ballLightnings[i]);
            }
        }
    }

    // Each hero is struck or spared once, by the first ball that meets it. With no artifact chosen there are no numbers
    // to strike with, and the hero waits for the next ball.
    private void strike(Hero hero, Artifact? active)
    {
        if (hero.Data.WasHitByArtifactEffect || active is null)
        {
            return;
        }

        var effect = active.Data.Effect;
        if (Scene.Random.Value < effect.Probability)
        {
            hero.ReceiveDirectDamage((int)(effect.DamagePercent * hero.MaxHP), DamageSource.Artifact);
            if (isShowingViews)
            {
                Scene.Sounds.Play("BALLLIGHTNING:STRIKE");
            }
        }

        hero.Data.WasHitByArtifactEffect = true;
    }

    private void addView(BallLightning ball)
    {
        var view = Object.AddChild(BallLightningPrefab());
        view.Init(ball);
        monoBallLightnings.Add(view);
    }
}
