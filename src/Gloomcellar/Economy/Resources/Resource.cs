namespace KOB.Resources;

/// <summary>A live view of one currency of a record.</summary>
public sealed class Resource(ResourceType type, ResourceData resources)
{
    public ResourceType Type => type;

    public int Amount => resources.Get(type);
}
