namespace Staging;

/// <summary>
/// A named rectangle in a tree, which carries components. A new object is off stage, where nothing runs, until it gets a
/// parent that is on stage or becomes a root through <see cref="SceneDirector.Add"/>.
/// </summary>
public sealed partial class SceneObject(string name) : Perishable
{
    private readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>The children in drawing order: a later one lies over an earlier one.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch; it shows and runs only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshComponents();
        }
    } = true;

    public bool IsActiveOnStage => Active && !IsGone && (Parent?.IsActiveOnStage ?? IsStageRoot);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the siblings; a value outside their range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal bool IsStageRoot { get; set; }
    internal bool IsPersistent { get; private set; }

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the tree that this object belongs to outlive its scene.</summary>
    public void KeepAcrossScenes() => Root.IsPersistent = true;

    /// <summary>Appends a child, which keeps its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes this the last child of another object; under its present parent it stays where it is.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (parent.SelfAndAncestors().Contains(this)) throw new ArgumentException($"{Name} cannot be put under itself.");

        var wasActive = IsActiveOnStage;
        var (position, rotation, scale) = (WorldPosition, WorldRotation, WorldScale);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        InvalidatePose();
        if (keepWorldPose) (WorldPosition, WorldRotation, WorldScale) = (position, rotation, scale);
        if (wasActive != IsActiveOnStage) RefreshComponents();
    }

    /// <summary>The child at a name or a "/"-separated path, active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var step in path.Split('/')) found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>Like <see cref="Find"/>, for a child that the scene must have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Name} has no child {path}.");

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public IEnumerable<SceneObject> SelfAndAncestors()
    {
        for (var next = this; next is not null; next = next.Parent) yield return next;
    }

    public override string ToString() => Name;

    private protected override void Release()
    {
        // The whole tree is still in place while its destroy steps run.
        foreach (var component in AllBelow<Component>().ToArray()) component.Destroy();
        while (children.Count > 0)
        {
            var child = children[^1];
            child.Detach();
            child.Destroy();
        }

        Detach();
        // Those steps may have added components.
        foreach (var component in components.ToArray()) component.Destroy();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (IsStageRoot) Stage.Current.Scenes.Forget(this);
    }
}
