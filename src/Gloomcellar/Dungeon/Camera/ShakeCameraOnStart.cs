namespace KOB;

/// <summary>Put on an effect, it shakes the dungeon whenever one is made.</summary>
public sealed class ShakeCameraOnStart : Component
{
    private CameraShaker cameraShaker = null!;

    protected override void Awake() => this.FindAndAssignIfNull(ref cameraShaker);

    protected override void Start() => cameraShaker.ShakeCamera();
}
