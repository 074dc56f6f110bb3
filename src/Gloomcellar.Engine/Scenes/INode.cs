namespace Gloomcellar.Engine;

/// <summary>A scene object, or a component standing for the object it is on. Templates nest either kind.</summary>
public interface INode
{
    SceneObject Object { get; }
}

/// <summary>Builds a fresh tree of objects, not yet in any scene, and returns the component or object at its root.</summary>
/// <remarks>Two templates are the same when they are the same method, so prefer static methods to lambdas.</remarks>
public delegate T Template<out T>() where T : INode;
