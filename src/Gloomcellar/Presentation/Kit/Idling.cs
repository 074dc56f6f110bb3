namespace KOB.Kit;

/// <summary>Small endless movements that bring a picture to life. They follow the frame clock and keep no state.</summary>
/// <remarks>Give neighbours different periods, in seconds, and they never fall into step.</remarks>
public static class Idling
{
    private const float BlinkSeconds = 0.22f;

    extension<T>(T node) where T : INode
    {
        /// <summary>Stretches and squashes a little about the pivot, which belongs at the feet.</summary>
        public T Breathing(float period, float depth = 0.018f) =>
            node.Posed(time => node.Object.Scale = Vector2.One + new Vector2(-0.5f, 1) * depth * Wave(time, period));

        /// <summary>Drifts in a figure of eight around the place it has now.</summary>
        public T Hovering(float period, float reach)
        {
            var home = node.Object.Position;
            return node.Posed(time =>
                node.Object.Position = home + reach * new Vector2(Wave(time, period * 2), Wave(time, period)));
        }

        public T Flapping(float period) =>
            node.Posed(time => node.Object.Scale = new Vector2(1, 0.75f + 0.25f * Wave(time, period)));

        /// <summary>Leaps and leans like a flame.</summary>
        public T Flickering(float period) => node.Posed(time =>
        {
            var leap = 0.6f * Wave(time, period) + 0.4f * Wave(time, period * 0.37f);
            node.Object.Scale = Vector2.One + new Vector2(-0.05f, 0.1f) * leap;
            node.Object.Rotation = 4 * Wave(time, period * 1.7f);
        });

        /// <summary>Shuts for a moment at the end of each period.</summary>
        public T Blinking(float period) => node.Posed(time =>
        {
            var fromShut = (float)Math.Abs(period - time % period - BlinkSeconds / 2);
            node.Object.Scale = new Vector2(1, Math.Clamp(fromShut / (BlinkSeconds / 2), 0.08f, 1));
        });

        private T Posed(Action<double> pose) => node.With(new Watcher(() => pose(node.Object.Scene.Time.Now)));
    }

    private static float Wave(double time, float period) => (float)Math.Sin(time / period * Math.Tau);
}
