/*
 * Notes the lifecycle callbacks of its object in the caller's list as "owner.step", so a test can
 * compare their order.
 */
namespace Staging.Tests;

/// <summary>Writes its steps into a shared diary.</summary>
internal class Probe(List<string> diary) : Component
{
    public Probe() : this([]) { }

    protected override void OnCreate() => Note("create");

    protected override void OnFirstActive() => Note("first");

    protected override void OnDestroy() => Note("destroy");

    protected void Note(string what) => diary.Add($"{Owner.Name}.{what}");
}
