using System.Reflection;

namespace Tamrel.Extensions;

public static class ComponentExtension
{
    /// <summary>The public fields of the type and then of each base, so an inherited one is listed once a level.</summary>
    public static List<FieldInfo> GetAllFields(Type? type) =>
        type is null ? [] : [.. type.GetFields(), .. GetAllFields(type.BaseType)];

    /// <summary>Adds a new component of the source's type and copies the public fields. It needs a plain constructor.</summary>
    public static T CopyComponent<T>(this T source, SceneObject destination) where T : Component
    {
        var copy = destination.Add((T)Activator.CreateInstance(source.GetType())!);

        // Static fields are shared already, and constants cannot be written.
        foreach (var field in GetAllFields(source.GetType()).Where(field => !field.IsStatic))
        {
            field.SetValue(copy, field.GetValue(source));
        }

        return copy;
    }
}
