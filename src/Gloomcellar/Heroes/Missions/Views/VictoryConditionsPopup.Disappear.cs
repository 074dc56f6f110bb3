namespace KOB.Levels;

// The popup's body flies into the goals button as the popup closes, to show where the goals can be looked up again.
public sealed partial class VictoryConditionsPopup
{
    // Seconds that the body waits before it flies, and that its flight takes.
    private const float DisappearDelay = 0.35f;
    private const float DisappearFlight = 0.5f;

    private void Disappear()
    {
        var inset = Object.Children.FirstOrDefault(child => child.Name == "Panel");
        if (inset is null || !views.IsAlive())
        {
            return;
        }

        // Out of the popup, which is destroyed once it has faded, and onto the views' own canvas for the length of the flight.
        var from = inset.WorldPosition;
        views.Object.AddChild(inset);
        inset.WorldPosition = from;
        inset.SortOrder = Theme.Order.Popups;
        inset.IgnoresInput = true;

        var button = Scene.Find<MissionGoalsButton>();
        var target = button?.Object.WorldPosition ?? Vector2.Zero;
        inset.Sequence()
            .Append(inset.TweenWorldPosition(target, DisappearFlight).Snapped().Eased(Ease.Linear).Delayed(DisappearDelay))
            .Join(inset.TweenScale(0.1f, DisappearFlight).Eased(Ease.InQuad).Delayed(DisappearDelay))
            .Join(inset.TweenAlpha(0, DisappearFlight).Eased(Ease.InQuad).Delayed(DisappearDelay))
            .Then(() =>
            {
                inset.Destroy();
                if (button.IsAlive())
                {
                    button.PlayScalingAnimation();
                }
            });
    }
}
