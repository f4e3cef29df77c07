namespace Staging;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component; on an active object its creation step runs before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a kind, if there is one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the scene must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The components of a kind on this object, as a list that later changes leave alone.</summary>
    public List<T> All<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The components of a kind on this object and all below it, active or not, depth first.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => SelfAndDescendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>
    /// Uses this object as a template: the copy is named "…(Clone)" and put under <paramref name="parent"/>, or left off
    /// stage without one. Public fields and properties are copied; listeners and private state are not.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent)
    {
        var copy = TemplateCopier.Copy(this);
        copy.Name = Name + "(Clone)";
        parent?.AddChild(copy);
        return copy;
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void RefreshComponents()
    {
        foreach (var component in AllBelow<Component>().ToArray()) component.Refresh();
    }
}
