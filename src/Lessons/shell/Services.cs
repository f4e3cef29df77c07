using Lessons.Toolkit;

namespace Lessons.Shell;

/// <summary>The root objects that carry the services, for scenes to build.</summary>
public static class Services
{
    private static readonly SoundEnum[] Sounds =
        [SoundEnum.ClickAudio, SoundEnum.PageTurn, SoundEnum.GiveItAtry, SoundEnum.ChallengeSmall, SoundEnum.ChallengeBig];

    /// <summary>What every scene must create before its panels, which look the services up as they are created.</summary>
    public static Type[] CreatedFirst => [typeof(Main), typeof(AudioManager), typeof(HttpRequest), typeof(LoadResources)];

    /// <summary>"Main", the resource holder and the toolkit, which the first scene makes for the whole run.</summary>
    public static IEnumerable<SceneObject> Persistent() =>
    [
        new SceneObject("Main").With(Main.From(LessonModule.Settings.Main)).With(new UpLoadBILog()),
        new SceneObject("LoadResources").With(LoadResources.WithSceneValues()),
        UTTool.Layout(),
    ];

    /// <summary>The request service and the sound effects, which every scene has its own of.</summary>
    public static IEnumerable<SceneObject> OfScene() =>
    [
        new SceneObject("HttpRequest").With(new HttpRequest()),
        new SceneObject("AudioManager").With(new AudioManager { AudioClipArray = [.. Clips()] }),
    ];

    private static IEnumerable<AudioClip> Clips() =>
        Sounds.Select(sound => Stage.Current.Resources.Load<AudioClip>($"Sounds/{sound}")).OfType<AudioClip>();
}
