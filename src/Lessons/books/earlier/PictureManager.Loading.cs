/*
 * Loads what a page needs in three steps: hot spots, sentences and avatars. Each step starts loads
 * whose callbacks enter their results by index, waits until the expected entries are there and
 * then files them under the page number. The collecting fields are shared between pages, so a step
 * must finish one page before another begins; the turning code runs the steps one after another
 * and blocks turns meanwhile. TryAdd keeps what an earlier visit filed, so a reload fills in only
 * what was removed.
 */
namespace Lessons.Books;

public sealed partial class PictureManager
{
    /// <summary>The hot-spot animations by page. They are needed only to build a page, so turns drop some of them.</summary>
    public readonly Dictionary<int, List<SkeletonData?>> actions = [];
    /// <summary>
    /// By hot spot, in the order of actions; true means that the figure keeps its pose when its
    /// sound ends or another figure is tapped.
    /// </summary>
    public readonly Dictionary<int, List<bool>> transitionsOfPage = [];
    public readonly Dictionary<int, List<AudioClip?>> dialoguesAudiosOfPage = [];
    /// <summary>
    /// Holds the same list objects as dialoguesAudiosOfPage, so a change to one shows in the other.
    /// </summary>
    public readonly Dictionary<int, DialoguesOfPage> dialoguesAudiosAndTextOfPage = [];
    public readonly Dictionary<int, List<AudioClip?>> narratorAudiosOfPage = [];
    public readonly Dictionary<int, List<string>> narratorTextOfPage = [];
    public readonly Dictionary<int, List<Sprite?>> narratorPicOfPage = [];
    public readonly Dictionary<int, List<int>> narratorRoleOfPage = [];
    /// <summary>
    /// By page, then by position in the page's avatarList; a position without a file has no key.
    /// </summary>
    public readonly Dictionary<int, Dictionary<int, Sprite>> avatarSps = [];

    /// <summary>One entry for each load of a page, in that order.</summary>
    public readonly List<NarratorOfPage> narratorAudiosAndTextOfPages = [];

    // What has arrived of the page being loaded. What a page does not have is entered as nothing; what failed is never entered.
    private SortedDictionary<int, SkeletonData?> everySkeInPage = [];
    private SortedDictionary<int, bool> everyTransitionInPage = [];
    private SortedDictionary<int, AudioClip?> everySkeAudioInPage = [];
    private SortedDictionary<int, AudioClip?> everyAudioInPage = [];
    private SortedDictionary<int, Sprite?> everyPicInPage = [];

    /// <summary>
    /// Enters the skeleton and its transition flag in one callback, so waiting for the skeletons
    /// covers the flags too.
    /// </summary>
    public IEnumerable<Wait> GetSkeletonDataAsset(int page, int hotRes) => LoadHotSpotSkeleton(page, hotRes, skeleton =>
    {
        everySkeInPage[hotRes] = skeleton;
        everyTransitionInPage[hotRes] = BookPages[page].hotResList![hotRes].isTransition;
    });

    /// <summary>
    /// A hot spot beyond the end of hotAudioList, or on a page without that list, gets a null clip,
    /// which still counts as an entry.
    /// </summary>
    public void GetHotAudioClips(int page, int index) =>
        Start(LoadSound(BookPages[page].hotAudioList?.ElementAtOrDefault(index), clip => everySkeAudioInPage[index] = clip));

    public void GetDialogAudioClips(int page, int index) =>
        Start(LoadSound(BookPages[page].dialogList![index].dialogAudio, clip => everyAudioInPage[index] = clip));

    /// <summary>
    /// A sentence without a picture is entered as null at once, so the pictures stay aligned with
    /// the sentences.
    /// </summary>
    public void GetDialogPicClips(int page, int index)
    {
        var path = BookPages[page].dialogList![index].dialogPic?.localPath;
        if (string.IsNullOrEmpty(path)) everyPicInPage[index] = null;
        else LoadPicture(path, size: null, sprite => everyPicInPage[index] = sprite);
    }

    /// <summary>
    /// Turns a typed backslash and n into a real line break and makes spaces non-breaking, so that
    /// lines do not wrap at them. The text "Hi Tom\nBye" becomes two lines, with "Hi Tom" held
    /// together; null becomes an empty text.
    /// </summary>
    private static string Subtitle(string? content) => (content ?? "").Replace(@"\n", "\n").Replace(' ', '\u00A0');

    /// <summary>
    /// A known size goes to the overload that takes it; without one the compressing overload is
    /// used. The callback runs only for a texture that arrived.
    /// </summary>
    private static void LoadPicture(string path, long? size, Action<Sprite> loaded)
    {
        if (size is { } expected) HttpRequest.Instance.GetLocalTexture2D(path, expected, Arrive, TextureLifetime.Private);
        else HttpRequest.Instance.GetLocalTexture2D(path, Arrive, TextureLifetime.Private, isCompress: true);

        void Arrive(Texture? texture)
        {
            if (texture is not null) loaded(Tools.Instance.CreateSprite(texture, false));
        }
    }

    /// <summary>
    /// Has three outcomes: no path reports null, a loaded clip is reported as it is, and a path
    /// that yields no clip raises NetErrorQuit and reports nothing.
    /// </summary>
    private IEnumerable<Wait> LoadSound(GameJsonModel.SoundData? sound, Action<AudioClip?> loaded)
    {
        AudioClip? clip = null;
        var exists = !string.IsNullOrEmpty(sound?.localPath);
        if (exists) yield return Wait.For(HttpRequest.Instance._GetAudioClip(sound!.localPath, arrived => clip = arrived));
        if (exists && clip is null) DispatchUIEvent(UIEventCode.NetErrorQuit, "网络数据异常026");
        else loaded(clip);
    }

    private IEnumerable<Wait> LoadHotSpots(params int[] window)
    {
        foreach (var page in window)
        {
            (everySkeInPage, everyTransitionInPage, everySkeAudioInPage) = ([], [], []);
            var count = BookPages[page].hotResList?.Length ?? 0;
            for (var hotSpot = 0; hotSpot < count; hotSpot++)
            {
                Start(GetSkeletonDataAsset(page, hotSpot));
                GetHotAudioClips(page, hotSpot);
            }

            // Loads run side by side and may end in any order, so the counts decide. A page
            // without hot spots passes at once and gets empty lists.
            yield return Wait.Until(() => everySkeInPage.Count == count && everySkeAudioInPage.Count == count);
            // Values come in key order, so arrivals 2, 0, 1 are still filed as 0, 1, 2. Turns
            // remove entries from actions alone, so on a return this line refills it while the
            // other lists stay as they were.
            actions.TryAdd(page, [.. everySkeInPage.Values]);
            transitionsOfPage.TryAdd(page, [.. everyTransitionInPage.Values]);
            dialoguesAudiosAndTextOfPage.TryAdd(page, new DialoguesOfPage(page, [.. everySkeAudioInPage.Values]));
            // Reads the list back from the dictionary, so that both share the one that was kept,
            // even when TryAdd refused the new one.
            dialoguesAudiosOfPage.TryAdd(page, dialoguesAudiosAndTextOfPage[page].audios);
        }

        Log.Info("动画和音频加载完成");
    }

    private IEnumerable<Wait> LoadSentences(params int[] window)
    {
        foreach (var page in window)
        {
            (everyAudioInPage, everyPicInPage) = ([], []);
            var sentences = BookPages[page].dialogList ?? [];
            for (var sentence = 0; sentence < sentences.Length; sentence++)
            {
                GetDialogAudioClips(page, sentence);
                GetDialogPicClips(page, sentence);
                // Pictures load one at a time, while the sounds started above keep loading and are
                // awaited together after the loop.
                yield return Wait.Until(() => everyPicInPage.ContainsKey(sentence));
            }

            yield return Wait.Until(() => everyAudioInPage.Count == sentences.Length);
            narratorAudiosOfPage.TryAdd(page, [.. everyAudioInPage.Values]);
            narratorRoleOfPage.TryAdd(page, [.. sentences.Select(sentence => sentence.dialogRole)]);
            narratorTextOfPage.TryAdd(page, [.. sentences.Select(sentence => Subtitle(sentence.dialogContent))]);
            // Only a page without sentences has no entries here; NarratorOf then supplies an empty
            // list.
            if (everyPicInPage.Count > 0) narratorPicOfPage.TryAdd(page, [.. everyPicInPage.Values]);
            // The entry shares the page's kept lists, or every turn would hold on to one more copy of its sounds.
            narratorAudiosAndTextOfPages.Add(NarratorOf(page));
        }

        Log.Info("音频图片加载完成");
    }

    private IEnumerable<Wait> LoadAvatars(int[] window, bool checkSize)
    {
        foreach (var page in window)
        {
            Dictionary<int, Sprite> avatars = [];
            foreach (var (role, file) in (BookPages[page].avatarList ?? []).Index())
            {
                // Leaves a gap instead of moving later avatars up: if the second of three has no
                // file, the keys are 0 and 2.
                if (string.IsNullOrEmpty(file?.localPath)) continue;
                LoadPicture(file.localPath, checkSize ? file.size : null, sprite => avatars[role] = sprite);
                yield return Wait.Until(() => avatars.ContainsKey(role));
            }

            avatarSps.TryAdd(page, avatars);
        }

        Log.Info("头像图片加载完成");
    }

    /// <summary>
    /// Needs LoadSentences to have filed the page, since all lookups but the one for pictures throw
    /// on a missing page.
    /// </summary>
    private NarratorOfPage NarratorOf(int page) => new(
        page, narratorAudiosOfPage[page], narratorRoleOfPage[page], narratorTextOfPage[page],
        narratorPicOfPage.GetValueOrDefault(page) ?? []);
}
