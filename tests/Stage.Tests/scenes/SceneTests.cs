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
        diary.Clear();

        var load = scenes.Load(1);
        load.HeldBack = true;
        rehearsal.Run(1);
        Assert.Empty(diary);

        load.HeldBack = false;
        rehearsal.RunUntil(() => load.IsDone);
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

    private sealed class Early(List<string> diary) : Probe(diary);
}
