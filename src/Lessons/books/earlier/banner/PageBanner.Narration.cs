/*
 * Plays the sounds of a page and decides what follows each one. AutoPlay starts a loop that sends
 * each sentence through PlaySentence and PlayHeadSpine to Speak, while a tapped figure goes from
 * PlayHeadSpine to SoundHotSpot. The counter curr_AudioIndex holds the sentences started, so it is
 * also the index of the next one. Narration times the loop, PlayHead runs the current sound, and
 * WaitAudio runs the hints that follow in manual mode. The flag tweenEnd holds back new content
 * while the banner slides out.
 */
namespace Lessons.Books;

public sealed partial class PageBanner
{
    private const float PauseAfterSentence = 1;
    private const float HalfSlideTime = 0.5f;

    /// <summary>The seconds given to a sentence without a sound, and to a page without sentences.</summary>
    private const float SilentTime = 3;

    private Routine? Narration;
    private Routine? PlayHead;
    /// <summary>
    /// Set once the loop has started a sentence; Speak then leaves the move to the next sentence to
    /// the loop.
    /// </summary>
    private bool isNarrationPlay;
    private bool tweenEnd = true;
    private string clickSpineName = "";

    /// <summary>
    /// Each play replaces the key, so this holds only if the latest play was for a figure that has
    /// been recorded as tapped.
    /// </summary>
    private bool LastPlayWasATap => levelProgress.picture_Hand_CaCheList.Contains(clickSpineName);

    /// <summary>Narrates from the sentence after the last one started, in place of a narration that is under way.</summary>
    public void AutoPlay()
    {
        Narration?.Stop();
        Narration = Start(SentenceCount > 0 ? NarrationAutoPlay() : ShowWithoutNarration());
    }

    public IEnumerable<Wait> NarrationAutoPlay()
    {
        if (!pictureManager.autoPlayStatus)
        {
            StopNarration();
            Log.Info("关闭自动模式");
            yield break;
        }

        // The sentence a run begins with appears without a slide. A run that begins at 1 of three
        // sentences plays 1 in place and slides before 2.
        var first = curr_AudioIndex;
        yield return Wait.Until(() => read.Exists() && unRead.Exists());
        for (var sentence = curr_AudioIndex; sentence < SentenceCount; sentence++)
        {
            if (sentence != first) MoveTween(true, false);
            PlaySentence(sentence);
            MarkDot(sentence);
            isNarrationPlay = true;
            // Counted as soon as it starts, so that Speak, when the sound has ended, finds no
            // sentences left after the last one.
            curr_AudioIndex++;
            // A sound of 4 seconds holds the loop for 5, and a sentence without a sound holds it
            // for 3 + 1 = 4.
            yield return Wait.Seconds(SentenceTime(audioClips[sentence]) + PauseAfterSentence);
            if (sentence < SentenceCount - 1) yield return Wait.Seconds(pictureManager.PlayAudioTurn(false));
            // A tap or the replay button can switch automatic play off during the waits, so it is
            // checked again before the next sentence.
            if (pictureManager.autoPlayStatus) continue;

            currSpinePlaying = false;
            StopNarration();
            yield break;
        }

        Log.Info($"页码={pageControl.index},当前index={curr_AudioIndex}");
        if (!IsManual) TurnOnAndStop();
        else if (!pictureManager.autoPlayStatus) WaitAudio = Start(WaitAudioEnd(0));
    }

    /// <summary>Plays a sentence or, when <paramref name="skeleName"/> names a figure, that hot spot's sound.</summary>
    public void PlayHeadSpine(Sprite? avatar, string? text, AudioClip? audioClip, Sprite? pic, string skeleName)
    {
        // The earlier sound's routine and its pending hints must end first, or they would change
        // the banner and start hints during the new sound.
        PlayHead?.Stop();
        WaitAudio?.Stop();
        clickSpineName = TapKey(skeleName);
        PlayHead = Start(skeleName == "" ? Speak(avatar, text ?? "", audioClip, pic) : SoundHotSpot(audioClip, skeleName));
    }

    /// <summary>Slides the banner out at one side and back in from the other.</summary>
    public void MoveTween(bool next, bool replay)
    {
        // With three sentences, a forward slide needs a count below 3, and a backward slide needs
        // at least 2, since at 1 the first sentence is already showing.
        var hasNeighbour = next ? curr_AudioIndex < SentenceCount : curr_AudioIndex >= 2;
        if (replay || !hasNeighbour || pageControl.index != pictureManager.index) return;

        dialogue.Owner.Active = false;
        tweenEnd = false;
        ShowPicture(null);
        // For a banner 800 wide, going forward moves it to -800, places it at 800 and brings it
        // back to 0, half a second each way. Content may change from the halfway point, when
        // tweenEnd turns true.
        var exit = next ? -Owner.Rect.Width : Owner.Rect.Width;
        new Sequence(Owner)
            .Append(Owner.MoveAnchoredXTo(exit, HalfSlideTime))
            .AppendCall(() =>
            {
                tweenEnd = true;
                Owner.AnchoredPosition = Owner.AnchoredPosition with { X = -exit };
                if (!next) ShowPicture(null);
                dialogue.Owner.Active = true;
            })
            .Insert(HalfSlideTime, Owner.MoveAnchoredXTo(0, HalfSlideTime));
    }

    private static float SentenceTime(AudioClip? sound) => sound?.Length ?? SilentTime;

    private string TapKey(string figureName) => $"{Page.Name}_{figureName}";

    /// <summary>
    /// Speakers count from 1 and avatars from 0, so speaker 1 takes avatar 0. A missing avatar or
    /// picture becomes null, but characters and dialogues need an entry for every clip.
    /// </summary>
    private void PlaySentence(int sentence) => PlayHeadSpine(
        avatars.GetValueOrDefault(characters[sentence] - 1), dialogues[sentence], audioClips[sentence],
        pics.ElementAtOrDefault(sentence), skeleName: "");

    private IEnumerable<Wait> Speak(Sprite? avatar, string text, AudioClip? sound, Sprite? picture)
    {
        yield return Wait.Until(() => tweenEnd);
        pictureManager.PlayAudio(sound);
        dialogue.Content = text;
        ShowPicture(picture);
        ShowAvatar(avatar);
        left.Active = true;
        yield return Wait.Seconds(SentenceTime(sound));

        SetInit();
        var sentencesLeft = curr_AudioIndex < SentenceCount;
        if (IsManual)
        {
            Log.Info($"手动模式,curr_index={curr_AudioIndex},总有{SentenceCount}");
            // In manual play the child makes the next step, so the hints start here only after the
            // last sentence.
            if (sentencesLeft) yield break;
            pageControl.ChangeRaycast(false, true);
            WaitAudio = Start(WaitAudioEnd(0));
            yield break;
        }

        Log.Info($"自动模式,curr_AudioIndex={curr_AudioIndex},总有{SentenceCount}");
        if (isNarrationPlay && sentencesLeft) yield break;
        // After the last sentence this finds nothing left to say and turns the page without the usual pause.
        AutoPlay();
        Log.Error("开启自动模式");
    }

    private IEnumerable<Wait> SoundHotSpot(AudioClip? sound, string figureName)
    {
        if (Page.Find(figureName) is not null)
        {
            // HandTwinkle looks for this key and no longer shows the finger of a figure that has
            // been tapped.
            levelProgress.picture_Hand_CaCheList.Add(TapKey(figureName));
            Page.Find(PageControl.FingerName(figureName))?.Active = false;
        }

        SetInit();
        yield return Wait.Until(() => tweenEnd);
        pictureManager.PlayAudio(sound);
        currSpinePlaying = true;
        pictureManager.autoPlayStatus = false;
        if (levelProgress.picture_AutoPlayStatusBeforeSpine.TryAdd(pageControl.index, false)) Log.Info("点击动画,记录状态为false");
        // Unlike a sentence, a hot spot without a sound takes no time.
        yield return Wait.Seconds(sound?.Length ?? 0);
        currSpinePlaying = false;
    }

    private IEnumerable<Wait> ShowWithoutNarration()
    {
        if (IsManual)
        {
            WaitAudio = Start(WaitAudioEnd(0));
            yield break;
        }

        yield return Wait.Seconds(SilentTime);
        TurnOnAndStop();
    }

    private void StopNarration()
    {
        Narration?.Stop();
        PlayHead?.Stop();
    }

    private void TurnOnAndStop()
    {
        // The page turns before StopRoutines, which also ends the banner routine that may have
        // called this method.
        pictureManager.Next(false);
        StopRoutines();
    }
}
