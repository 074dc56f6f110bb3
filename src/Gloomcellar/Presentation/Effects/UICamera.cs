namespace KOB.Views;

/// <summary>Marks the camera that the user interface is seen through, which effects use to find screen points in the world.</summary>
public sealed class UICamera : Component
{
    public Camera Camera => Scene.Camera;

    /// <param name="canvasPoint">On the 1080×1920 canvas.</param>
    public Vector2 ScreenToWorld(Vector2 canvasPoint) => Camera.ToWorld(canvasPoint);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Camera.ToCanvas(worldPoint);
}
