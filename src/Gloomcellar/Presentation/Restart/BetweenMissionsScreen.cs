namespace KOB.Levels;

/// <summary>One illustrated page between missions, with a frame where the artifact of the outcome shows.</summary>
public sealed class BetweenMissionsScreen : Component
{
    public void Init(Sprite? artifactSprite) => throw new NotImplementedException();
}
