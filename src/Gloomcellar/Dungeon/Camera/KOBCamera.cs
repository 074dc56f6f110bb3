namespace KOB;

/// <summary>Moves the view up and down the dungeon, between bounds that keep the rooms clear of the HUD.</summary>
public sealed class KOBCamera : Component
{
    /// <summary>The position as a share of the way from the top (0) to the bottom (1), as last saved.</summary>
    public float NormalizedCamPosition => throw new NotImplementedException();

    /// <summary>The room view under the middle of the view, or none.</summary>
    public MonoRoom? CenterRoom => throw new NotImplementedException();

    public void ScrollTo(Entity<Room>? room, float duration, Action? onArrived = null) => throw new NotImplementedException();

    public void ScrollToNormalized(float value, float duration, Action? onArrived = null) => throw new NotImplementedException();

    public void Constrain(Rect worldBounds) => throw new NotImplementedException();
}
