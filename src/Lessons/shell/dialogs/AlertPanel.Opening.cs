/*
 * Shows the curtain at the start of a question game, plays the sound that the flags in main
 * select, and waits before going on. StartPlayAudio runs this as a coroutine; OpenCourseStep and
 * OpenExercise start the sound and return the seconds to wait. What follows depends on the game
 * passed in: an event or the lifting of the curtain.
 */
namespace Lessons.Shell;

// The opening of a question game: a curtain, and a start sound that depends on the course.
public sealed partial class AlertPanel
{
    private const float PlainOpeningSeconds = 2;

    private static readonly SceneIndex[] GamesToldOfTheEnd =
    [
        SceneIndex.DragGame, SceneIndex.SingleChoice, SceneIndex.MultipleChoiceNew, SceneIndex.SoundGame,
        SceneIndex.GreatageTapGame, SceneIndex.FlopGame, SceneIndex.LineGame, SceneIndex.RecordOldAge,
        SceneIndex.PuzzleGame, SceneIndex.SecondaryClassification,
    ];

    private static readonly SceneIndex[] GamesBehindTheCurtain =
        [SceneIndex.ClickGame, SceneIndex.LongPressGame, SceneIndex.PaintGame, SceneIndex.SoundRecGame];

    /// <summary>The picture on the curtain.</summary>
    public SceneObject levelBG = null!;

    public AudioClip? flow1, flow2, flow3, yyflow3;

    /// <summary>
    /// Copied from main in OnCreate. OpenExercise goes by these copies, whereas OpenCourseStep
    /// reads main.gameType when it is called.
    /// </summary>
    private string? periodMain;
    private string? gameTypeMain;

    /// <summary>Plays the opening of the game whose <see cref="SceneIndex"/> is given.</summary>
    public IEnumerable<Wait> StartPlayAudio(object? data)
    {
        // Festival "1" opens under every theme, with the plain wait and no sound; otherwise theme
        // "4" is a course step, "0" an exercise, and the rest get no curtain.
        var isFestival = main.isFestival == "1";
        if (!isFestival && main.isSpecialTheme is not ("4" or "0")) yield break;
        alertMask?.Active = true;
        var audioTimeLen = isFestival ? PlainOpeningSeconds : main.isSpecialTheme == "4" ? OpenCourseStep() : OpenExercise();
        if (audioTimeLen is null) yield break;
        yield return Wait.Seconds(audioTimeLen.Value);

        if (data is not SceneIndex game) yield break;
        // A game in neither list gets no event and no lift from here.
        if (GamesToldOfTheEnd.Contains(game)) DispatchUIEvent(UIEventCode.StartAudioPlayEnd);
        else if (GamesBehindTheCurtain.Contains(game)) BoardMoveUp();
    }

    public void BoardMoveUp()
    {
        if (alertMask is not null) LiftCurtain(alertMask, afterSeconds: 1.5f);
    }

    /// <summary>
    /// Call it once, because EnlargeCurtain multiplies the curtain's size again on each call.
    /// </summary>
    private void FitCurtain()
    {
        levelBG.Size *= new Vector2(Tools.ScreenHeight() / levelBG.Size.Y, 1);
        levelBG.Scale = new Vector2(Tools.IsPhone() ? 0.9f : 1.08f);
        EnlargeCurtain();
    }

    /// <summary>Returns how long the opening lasts; nothing when it ends with its sound.</summary>
    private float? OpenCourseStep()
    {
        var clip = main.gameType switch
        {
            "0" => flow1,
            "1" => flow2,
            "2" => main.courseVersion == "4" ? yyflow3 : flow3,
            _ => null,
        };
        if (clip is not null) audioManager.PlayAudio(clip);
        // Type "3" has no flow clip. Version "3" waits for the length of its sound; version "4"
        // returns null, so StartPlayAudio stops there without an event or a lift.
        if (main.gameType != "3" || main.courseVersion is not ("3" or "4")) return PlainOpeningSeconds;
        if (main.courseVersion == "3") return Play(SoundEnum.ChallengeBig);
        PlayBigChallenge();
        return null;
    }

    /// <summary>
    /// The order of the arms decides overlaps: with period "1" and type "1", festival "2" gives
    /// ChallengeBig, and other values give GiveItAtry, not ChallengeSmall.
    /// </summary>
    private float OpenExercise() => (isSmall: periodMain == "1", isTry: gameTypeMain == "1") switch
    {
        (isSmall: true, _) when main.isFestival == "2" => Play(SoundEnum.ChallengeBig),
        (_, isTry: true) => Play(SoundEnum.GiveItAtry),
        (isSmall: true, _) => Play(SoundEnum.ChallengeSmall),
        _ => PlayBigChallenge(),
    };

    private float PlayBigChallenge()
    {
        if (main.isFestival == "3" && main.bigChallenge == "1") Log.Info("改版前大挑战促活活动入口==");
        return Play(SoundEnum.ChallengeBig);
    }

    /// <summary>Starts a sound and returns its length.</summary>
    private float Play(SoundEnum sound)
    {
        audioManager.PlayAudio(sound);
        return audioManager.GetAudioPlayTime(sound);
    }
}
