namespace KOB;

/// <summary>Templates by number.</summary>
public sealed class GameObjectCollection(params Template<INode>[] templates)
    : ScriptableObjectCollection<Template<INode>>(templates)
{
    /// <summary>A template is named after the method that builds it.</summary>
    public Template<INode>? ByName(string name) => All.FirstOrDefault(template => template.Method.Name == name);
}
