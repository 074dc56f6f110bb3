namespace KOB;

/// <summary>The HUD's menu of the current mission and the quests.</summary>
public sealed class BaseMenu : Component
{
    public bool IsShowing => throw new NotImplementedException();

    public void Show() => throw new NotImplementedException();
}
