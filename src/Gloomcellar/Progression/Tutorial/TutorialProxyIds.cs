namespace KOB.Tutorial;

/// <summary>How rows and things made at run time take the name that the tutorial knows them by.</summary>
public static class TutorialProxyIds
{
    /// <summary>Names the object for the tutorial, giving it a proxy when its template gave none.</summary>
    public static void SetTutorialId(this SceneObject target, string id) =>
        (target.Get<TutorialStepProxy>() ?? target.Add(new TutorialStepProxy())).SetId(id);
}
