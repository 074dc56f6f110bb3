using KOB.Tutorial;

namespace KOB.Kit;

public static partial class Widgets
{
    /// <summary>Gives the node a name that the tutorial's steps can find it by.</summary>
    public static T Proxied<T>(this T node, string id) where T : INode
    {
        node.Object.Add(new TutorialStepProxy(id));
        return node;
    }
}
