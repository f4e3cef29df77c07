/*
 * Clones a scene tree in two passes that share one map from originals to their copies. The first
 * builds the objects and components and records each pair; the second goes through the template's
 * components and copies public fields and properties by reflection. A reference may point to a
 * part of the tree that is visited later, so the pairs must be complete before values are
 * translated.
 */
using System.Collections;
using System.Reflection;

namespace Staging;

/// <summary>Copies a tree of objects; references within the tree point into the copy.</summary>
internal sealed class TemplateCopier
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    private readonly Dictionary<object, object> twins = [];

    public static SceneObject Copy(SceneObject template)
    {
        var copier = new TemplateCopier();
        var copy = copier.CopyTree(template);
        foreach (var component in template.AllBelow<Component>()) copier.CopyValues(component);
        return copy;
    }

    /// <summary>
    /// Decides which members are copied; one of another type, such as a delegate or a dictionary,
    /// keeps what the new component's constructor gave it. Element types are checked recursively,
    /// so a list of arrays of strings passes.
    /// </summary>
    private static bool IsSceneValue(Type type) =>
        type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(Perishable))
        || (type.IsArray && IsSceneValue(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            && IsSceneValue(type.GenericTypeArguments[0]));

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Active = original.Active,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            AnchoredPosition = original.AnchoredPosition,
            Size = original.Size,
            Scale = original.Scale,
            Rotation = original.Rotation,
        };
        twins[original] = copy;
        // Creating a component this way needs a public parameterless constructor, or the copy
        // throws.
        foreach (var component in original.Components)
            twins[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        foreach (var child in original.Children) copy.AddChild(CopyTree(child));
        return copy;
    }

    private void CopyValues(Component original)
    {
        var (copy, type) = (twins[original], original.GetType());
        foreach (var member in type.GetFields(Public).Where(f => !f.IsInitOnly && IsSceneValue(f.FieldType)))
            member.SetValue(copy, Twin(member.GetValue(original)));
        var settable = type.GetProperties(Public).Where(p => p.GetSetMethod() is not null);
        foreach (var member in settable.Where(p => IsSceneValue(p.PropertyType)))
            member.SetValue(copy, Twin(member.GetValue(original)));
    }

    private object? Twin(object? value)
    {
        // A reference to something outside the template has no twin and stays as it is. Arrays and
        // lists are duplicated, so that the copy does not share them with the template.
        if (value is not IList list) return value is Perishable ? twins.GetValueOrDefault(value, value) : value;
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), [list])!);
        for (var i = 0; i < copy.Count; i++) copy[i] = Twin(copy[i]);
        return copy;
    }
}
