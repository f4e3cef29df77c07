/*
 * Checks how long shared pictures live and how a level bubble uses them. LoadResources.ins holds
 * the shared skins, and Main.TextureCollect lists textures that are to be released. Tests open a
 * second scene to end the first one, then let some time pass, because releasing does not happen in
 * the same moment.
 */
namespace Lessons.Tests;

public sealed class SharedResourceTests
{
    private static readonly Scene Next = new("Next", Services.OfScene, Services.CreatedFirst);

    [Fact]
    public void Every_shared_skin_arrives_although_the_scene_ends_while_they_load()
    {
        using var lesson = Lesson.Start(new() { Settings = settings => settings.Main.gameType = "3" });
        lesson.RunUntil(() => lesson.Main.TextureCollect.Count > 0);
        // One texture has arrived but this skin has not, which proves that loading is only partly
        // done when the scene changes below.
        Assert.Null(LoadResources.ins.returnBtn);

        lesson.Stage.Scenes.Open(Next);
        lesson.Run(0.5f);

        // Reflection walks the public fields, so a skin added later is checked without a change
        // here. A field counts as missing if it is null, if its asset is gone, or if it is a
        // sprite whose texture is gone.
        var missing = typeof(LoadResources).GetFields().Where(field => field.GetValue(LoadResources.ins) switch
        {
            Sprite sprite => sprite.Texture.IsGone,
            var other => other is null or Asset { IsGone: true },
        });
        Assert.Empty(missing.Select(field => field.Name));
        // The walk above sees a list as present even when its entries are empty, so one entry is
        // checked by itself.
        Assert.NotNull(LoadResources.ins.nextSpriteList2309[0]);
    }

    [Fact]
    public void Private_textures_end_with_their_scene_and_public_ones_with_the_run()
    {
        using var lesson = Lesson.Start();
        lesson.Run(0.1f);
        Texture? page = null;
        var url = Tools.Instance.StreamingAssetsPath("a.png");
        HttpRequest.Instance.GetTexture(url, loaded => page = loaded, TextureLifetime.Private);
        lesson.RunUntil(() => page is not null);
        var skin = LoadResources.ins.returnBtn!.Texture;

        lesson.Stage.Scenes.Open(Next);
        // Leaving the scene takes the private texture off the list at once, but the texture itself
        // still exists until the clock moves on.
        Assert.DoesNotContain(lesson.Main.TextureCollect, entry => entry.texture2D == page);
        Assert.True(page.Exists());
        lesson.Run(0.2f);
        Assert.Equal((false, true), (page.Exists(), skin.Exists()));

        // The shared skin has outlived the scene change and ends with this call, which also
        // empties the list.
        lesson.Main.ClearMemory();
        Assert.False(skin.Exists());
        Assert.Empty(lesson.Main.TextureCollect);
    }

    [Fact]
    public void The_current_levels_bubble_is_the_large_one()
    {
        using var lesson = Lesson.Start(new() { Screen = (1498, 642) });
        var bubble = Scenery.Group("Bubble", size: (200, 50))
            .Containing(Scenery.Picture("item_bg", null), Scenery.Label("Text", "", 60, Color.White))
            .With(new LevelShowSliderItem()).As(out LevelShowSliderItem item);
        lesson.Stage.Scenes.Add(bubble);

        // The starting size of 200 by 50 matches neither result, so both sizes must come from the
        // item. With equal first and last numbers the bubble is large, 180. After updateSize(3, 4)
        // they differ, and it shrinks to 100 with the small sprite within 0.6 seconds.
        item.Init(3, 5, 3);
        Assert.Equal((new Vector2(180), LoadResources.ins.Big), (bubble.Size, bubble.Child("item_bg").Require<Image>().Sprite));

        item.updateSize(3, 4);
        lesson.Run(0.6f);
        Assert.Equal((new Vector2(100), LoadResources.ins.Small), (bubble.Size, bubble.Child("item_bg").Require<Image>().Sprite));
    }
}
