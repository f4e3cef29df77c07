namespace Lessons.Shell;

public sealed partial class Main
{
    /// <summary>The texture cache, in the order of the requests.</summary>
    public readonly List<GameJsonModel.ImageTextureData> TextureCollect = [];

    /// <summary>The scenes whose textures outlive them.</summary>
    public readonly List<string> TextureClearWhiteList = [];

    /// <summary>Drops the textures that are not shared, whichever scene has ended.</summary>
    public void SceneUninstallationClearMemory(Scene scene)
    {
        var ended = TextureCollect.FindAll(EndsWithItsScene);
        Log.Info($"图片Texture内存清理数量/当前资源总数===={ended.Count}/{TextureCollect.Count}");
        TextureCollect.RemoveAll(EndsWithItsScene);
        Start(DestroySoon(ended));
    }

    /// <summary>Destroys every cached texture, before the return to the host.</summary>
    public void ClearMemory()
    {
        Log.Info($"图片Texture内存清理总数===={TextureCollect.Count}");
        foreach (var entry in TextureCollect) entry.texture2D?.Destroy();
        Stage.Scenes.Unloaded -= SceneUninstallationClearMemory;
        GiveMemoryBack();
        TextureCollect.Clear();
    }

    private static IEnumerable<Wait> DestroySoon(List<GameJsonModel.ImageTextureData> entries)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var entry in entries)
        {
            entry.texture2D?.Destroy();
            Log.Info("图片Texture内存清理url====" + entry.url);
            Log.Info("图片Texture内存清理场景====" + entry.sceneName);
        }

        GiveMemoryBack();
    }

    private static void GiveMemoryBack()
    {
        Stage.Memory.ReleaseUnusedAssets();
        Stage.Memory.CollectGarbage();
    }

    private bool EndsWithItsScene(GameJsonModel.ImageTextureData entry) =>
        entry.publicOrPrivate != TextureLifetime.Public && !TextureClearWhiteList.Contains(entry.sceneName);
}
