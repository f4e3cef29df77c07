namespace Staging;

/// <summary>A screen that can be loaded by name or index.</summary>
/// <param name="Name">The name it is loaded by.</param>
/// <param name="Build">Makes its root objects. It runs on a worker thread, so it touches nothing that is on stage.</param>
/// <param name="CreatedFirst">Components whose creation steps run first, in this order; the rest follow in tree order.</param>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build, params Type[] CreatedFirst);
