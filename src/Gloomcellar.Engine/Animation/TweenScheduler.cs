namespace Gloomcellar.Engine;

/// <summary>Advances a scene's tweens in the order in which they were made, so the newest has the last word on a value.</summary>
internal sealed class TweenScheduler
{
    // The loops over this go by index and stop at the count they began with, because callbacks may add to it.
    private readonly List<Tweener> tweens = [];
    private int advancedCount;

    public void Add(Tweener tween) => tweens.Add(tween);

    public void Advance(float delta)
    {
        foreach (var tween in tweens)
        {
            // A sequence whose owner is gone must not leave behind its steps on other objects.
            if (tween.Owner.IsDestroyed)
            {
                tween.Kill();
            }
        }

        tweens.RemoveAll(static tween => tween.IsDead);
        advancedCount = tweens.Count;
        AdvanceFrom(0, delta);
    }

    /// <summary>Shows the start of the tweens that were made after this frame's advance, before the frame is drawn.</summary>
    public void PoseLatecomers() => AdvanceFrom(advancedCount, 0);

    /// <summary>The owner's tweens, those that play by themselves before those in sequences.</summary>
    public List<Tweener> RunningOn(SceneObject owner) =>
        [.. tweens.Where(tween => tween.Owner == owner && tween.IsRunning).OrderBy(tween => tween.IsNested)];

    private void AdvanceFrom(int first, float delta)
    {
        for (int i = first, count = tweens.Count; i < count; i++)
        {
            tweens[i].Advance(delta);
        }
    }
}
