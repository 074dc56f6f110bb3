namespace KOB.Views;

/// <summary>Marks the camera that particles of the interface are drawn through: the scene's one camera.</summary>
public sealed class UIParticlesCamera : Component
{
    public Camera Camera => Scene.Camera;
}
