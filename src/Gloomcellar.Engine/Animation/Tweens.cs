/*
 * Builds ready-made tweens by pairing a getter and a setter on a node's object with an end value.
 * The named helpers all go through TweenValue, whose ValueTweener adds itself to the scene's
 * tweens in its constructor and so plays without a further call. The returned tweener can still be
 * shaped, as with From. KillTweens goes the other way and ends what the object owns.
 */
namespace Gloomcellar.Engine;

/// <summary>Makes tweens. The node's object, which must be in a scene, owns them. Durations are in seconds.</summary>
public static class Tweens
{
    extension(INode node)
    {
        public TweenSequence Sequence() => new(node);

        // The getter is read once, when the delay is over, and not at all if From gave a start.
        // With the default easing, a tween from 2 to 10 shows 8 at half time, as OutQuad gives
        // 0.75 there.
        public ValueTweener<float> TweenValue(Func<float> get, Action<float> set, float to, float duration) =>
            new(node, get, set, to, duration, float.Lerp);

        public ValueTweener<Vector2> TweenValue(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
            new(node, get, set, to, duration, Vector2.Lerp);

        public ValueTweener<Color> TweenValue(Func<Color> get, Action<Color> set, Color to, float duration) =>
            new(node, get, set, to, duration, Color.Lerp);

        public ValueTweener<Vector2> TweenPosition(Vector2 to, float duration) =>
            node.TweenValue(() => node.Object.Position, value => node.Object.Position = value, to, duration);

        public ValueTweener<Vector2> TweenWorldPosition(Vector2 to, float duration) =>
            node.TweenValue(() => node.Object.WorldPosition, value => node.Object.WorldPosition = value, to, duration);

        // Reads the position afresh at each step and replaces only X, so a TweenY can run
        // alongside.
        public ValueTweener<float> TweenX(float to, float duration) => node.TweenValue(
            () => node.Object.Position.X, x => node.Object.Position = node.Object.Position with { X = x }, to, duration);

        public ValueTweener<float> TweenY(float to, float duration) => node.TweenValue(
            () => node.Object.Position.Y, y => node.Object.Position = node.Object.Position with { Y = y }, to, duration);

        public ValueTweener<Vector2> TweenScale(Vector2 to, float duration) =>
            node.TweenValue(() => node.Object.Scale, value => node.Object.Scale = value, to, duration);

        public ValueTweener<Vector2> TweenScale(float to, float duration) => node.TweenScale(new Vector2(to), duration);

        /// <summary>Turns by the whole difference, even if there is a shorter way round.</summary>
        public ValueTweener<float> TweenRotation(float degrees, float duration) =>
            node.TweenValue(() => node.Object.Rotation, value => node.Object.Rotation = value, degrees, duration);

        /// <summary>Fades a graphic alone, and any other node with all below it, giving it a group if it has none.</summary>
        public ValueTweener<float> TweenAlpha(float to, float duration)
        {
            if (node is Graphic graphic)
            {
                return node.TweenValue(() => graphic.Alpha, value => graphic.Alpha = value, to, duration);
            }

            // The group is found or added during this call, not when the tween starts, and killing
            // the tween leaves it in place.
            var group = node as CanvasGroup ?? node.Object.Get<CanvasGroup>() ?? node.Object.Add(new CanvasGroup());
            return node.TweenValue(() => group.Alpha, value => group.Alpha = value, to, duration);
        }

        /// <summary>Ends the tweens that the node's object owns, but not those that their callbacks start.</summary>
        public void KillTweens(bool complete = false)
        {
            // An object outside a scene has no tween list to ask, so nothing happens.
            foreach (var tween in node.Object.IsInScene ? node.Object.Scene.Tweens.RunningOn(node.Object) : [])
            {
                if (complete)
                {
                    // Brings even paused or delayed tweens to their end values and runs their
                    // remaining callbacks.
                    tween.Complete();
                }

                // Without complete, values stay where they are, except that a Wobble returns to
                // rest. After Complete this changes nothing.
                tween.Kill();
            }
        }
    }

    public static ValueTweener<Color> TweenColor(this Graphic graphic, Color to, float duration) =>
        graphic.TweenValue(() => graphic.Color, value => graphic.Color = value, to, duration);

    public static ValueTweener<float> TweenFill(this Picture picture, float to, float duration) =>
        picture.TweenValue(() => picture.FillAmount, value => picture.FillAmount = value, to, duration);
}
