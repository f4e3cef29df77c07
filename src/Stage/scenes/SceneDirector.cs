namespace Staging;

/// <summary>Holds the objects that are on stage and replaces one scene with the next.</summary>
public sealed class SceneDirector(IReadOnlyList<Scene> scenes)
{
    private readonly List<SceneObject> roots = [];
    private readonly List<SceneLoad> loads = [];

    /// <summary>Raised when a scene's objects have been destroyed, before the next scene's are created.</summary>
    public event Action<Scene>? Unloaded;

    public Scene? Active { get; private set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The first live camera among the root objects.</summary>
    public Camera? MainCamera => roots.Select(root => root.Get<Camera>()).FirstOrDefault(camera => camera is { IsLive: true });

    /// <summary>Builds and shows a scene before returning, for the start of a run.</summary>
    public void Open(Scene scene)
    {
        Activate(scene, [.. scene.Build()]);
        Stage.Current.Cast.RunFirstActiveSteps();
    }

    /// <summary>Builds a scene in the background; it replaces the active one at the start of a later frame.</summary>
    public SceneLoad Load(string name) => Load(scenes.FirstOrDefault(scene => scene.Name == name), name);

    public SceneLoad Load(int index) => Load(scenes.ElementAtOrDefault(index), $"with index {index}");

    /// <summary>Puts an object that has no parent on stage, as a root of the active scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        Place(root);
        root.RefreshComponents();
        return root;
    }

    /// <summary>The first active object with a name, or at a "/"-separated path that may begin at any depth.</summary>
    public SceneObject? Find(string path)
    {
        var steps = path.TrimStart('/').Split('/', 2);
        return ActiveObjects()
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is { IsActiveOnStage: true });
    }

    public SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The components of a kind on all active objects, as a list that later changes leave alone.</summary>
    public List<T> FindAll<T>() where T : class => [.. ActiveObjects().SelectMany(node => node.Components.OfType<T>())];

    internal void Forget(SceneObject root)
    {
        root.IsStageRoot = false;
        roots.Remove(root);
    }

    internal void ActivateLoaded()
    {
        if (loads.Find(load => !load.HeldBack) is not { Roots: { } built } next) return;
        loads.Remove(next);
        Activate(next.Scene!, built);
        (next.IsDone, next.Roots) = (true, null);
    }

    internal void DestroyEverything()
    {
        // Destroy steps of a scene may still use the persistent services.
        foreach (var root in roots.OrderBy(root => root.IsPersistent).ToArray()) root.Destroy();
    }

    private SceneLoad Load(Scene? scene, string description)
    {
        var load = new SceneLoad(scene);
        if (scene is null)
        {
            Log.Error($"There is no scene {description}.");
            return load;
        }

        loads.Add(load);
        Stage.Current.Background.Run(() => TryBuild(scene), built =>
        {
            load.Roots = built;
            // Loads take their turns in order, so one that failed must not stay in the line.
            if (built is null) load.IsDone = loads.Remove(load);
        });
        return load;
    }

    private static SceneObject[]? TryBuild(Scene scene)
    {
        SceneObject[]? built = null;
        Log.Guard(() => built = [.. scene.Build()]);
        return built;
    }

    private void Activate(Scene scene, SceneObject[] built)
    {
        foreach (var root in roots.FindAll(root => !root.IsPersistent)) root.Destroy();
        if (Active is { } ended) Log.Guard(() => Unloaded?.Invoke(ended));
        Active = scene;
        foreach (var root in built) Place(root);

        // Cameras and canvases give the rectangles their sizes, which creation steps read.
        Type[] order = [typeof(Camera), typeof(Canvas), .. scene.CreatedFirst, typeof(Component)];
        var components = built.SelectMany(root => root.AllBelow<Component>());
        foreach (var component in components.OrderBy(c => Array.FindIndex(order, type => type.IsInstanceOfType(c))).ToArray())
            component.Refresh();
    }

    private void Place(SceneObject root)
    {
        root.IsStageRoot = true;
        roots.Add(root);
    }

    private IEnumerable<SceneObject> ActiveObjects() =>
        roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsActiveOnStage);
}
