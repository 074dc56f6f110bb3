namespace KOB.Views;

/// <summary>
/// Names the camera that the canvas on its object is seen through. The world and the interface share the scene's one
/// camera, so each tag leads there; what a canvas is drawn through stays written down for those who ask.
/// </summary>
public sealed class AssignCameraToCanvas : Component
{
    public enum CameraTag
    {
        MainCamera = 0,
        UICamera = 1,
        UICameraStraight = 2,
    }

    public CameraTag Tag { get; init; } = CameraTag.MainCamera;

    /// <summary>None until it starts.</summary>
    public Camera? WorldCamera { get; private set; }

    protected override void Start() => WorldCamera = Tag switch
    {
        CameraTag.UICamera or CameraTag.UICameraStraight => Scene.Find<UICamera>()?.Camera ?? Scene.Camera,
        _ => Scene.Camera,
    };
}
