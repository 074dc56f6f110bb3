using KOB.Time;

namespace KOB;

/// <summary>The hub of one running game. It exists from the end of the boot chain on, and resumes play as it starts.</summary>
public sealed partial class Game : Component
{
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private LoadingScreens loadingScreens = null!;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref loadingScreens);
    }

    protected override void Start() => Resume();
}
