namespace Lessons.Books;

/// <summary>The sound of a pressed button.</summary>
internal static class ClickSound
{
    public static void Play() => AudioManager.Instance.PlayAudio(SoundEnum.ClickAudio);

    /// <summary>Makes a button sound and then act.</summary>
    public static void On(Button button, Action act) => button.Clicked += () =>
    {
        Play();
        act();
    };
}
