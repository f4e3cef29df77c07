/*
 * Checks how scenes replace each other and what happens when one is unknown or cannot be built.
 * Each test gives its scenes to a rehearsal, asks for a load and runs frames until the load is
 * done. In the first test, probes and the unload event write to one diary, which proves the order
 * of events.
 */
namespace Staging.Tests;

public sealed class SceneTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_held_back_scene_replaces_all_but_the_persistent_objects_once_it_is_released()
    {
        var first = new Scene("First", () => [Group("kept").With(new Probe(diary)), Group("old").With(new Probe(diary))]);
        var second = new Scene(
            "Second", () => [Group("a").With(new Probe(diary)).Containing(Group("b").With(new Early(diary)))], typeof(Early));
        using var rehearsal = new Rehearsal(setup => setup with { Scenes = [first, second] });
        var scenes = rehearsal.Stage.Scenes;
        scenes.Open(first);
        rehearsal.Find("kept").KeepAcrossScenes();
        scenes.Unloaded += scene => diary.Add($"{scene.Name} unloaded");
        // Opening the first scene has filled the diary too, and only the change of scene is to be
        // compared.
        diary.Clear();

        var load = scenes.Load(1);
        load.HeldBack = true;
        rehearsal.Run(1);
        Assert.Empty(diary);

        load.HeldBack = false;
        rehearsal.RunUntil(() => load.IsDone);
        // The old scene is gone before the new one is created. The kept object has no entry, as it
        // is not destroyed.
        Assert.Equal(["old.destroy", "First unloaded", "b.create", "a.create", "b.first", "a.first"], diary);
        Assert.NotNull(scenes.Find("kept"));
        Assert.NotNull(scenes.Find("a/b"));
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_leaves_the_active_one()
    {
        using var rehearsal = new Rehearsal();
        rehearsal.Show(Group("still here"));

        Assert.True(rehearsal.Stage.Scenes.Load("Nowhere").IsDone);
        rehearsal.Run(0.1f);

        Assert.Contains("Nowhere", Assert.Single(rehearsal.LogAt(LogLevel.Error)));
        Assert.NotNull(rehearsal.Stage.Scenes.Find("still here"));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_does_not_hold_up_the_next()
    {
        Scene[] scenes = [new("Broken", () => throw new InvalidOperationException("no walls")), new("Whole", () => [])];
        using var rehearsal = new Rehearsal(setup => setup with { Scenes = scenes });
        // Both loads are requested before a frame runs, so the broken one stands ahead of the
        // whole one. It must report itself done as well, or the wait below would reach its limit.
        var (broken, whole) = (rehearsal.Stage.Scenes.Load("Broken"), rehearsal.Stage.Scenes.Load("Whole"));

        Assert.Contains("no walls", Assert.Single(rehearsal.ExpectFaults(() => rehearsal.Step())));
        rehearsal.RunUntil(() => broken.IsDone && whole.IsDone, limit: 1);
        Assert.Equal("Whole", rehearsal.Stage.Scenes.Active?.Name);
    }

    /// <summary>
    /// Adds nothing to Probe but a type of its own, which the second scene names as its last
    /// argument. Object b carries it and is expected to go ahead of its parent a.
    /// </summary>
    private sealed class Early(List<string> diary) : Probe(diary);
}
