/*
 * Numbers the signals that panels and services exchange through EventMgr. A component registers
 * for codes with SingletonBaseUI.BindUIEvent, raises one with DispatchUIEvent and some optional
 * data, and leaves with RemoveUIEvent or when it is destroyed. No member has an explicit value, so
 * inserting, removing or moving a name renumbers those after it.
 */
namespace Lessons.Core;

/// <summary>What can be raised on the event bus; a code's value is its position.</summary>
public enum UIEventCode
{
    /// <summary>
    /// Counting starts at 0, so this row holds 0 to 5 and HandRemindEnd, first in the next, is 6.
    /// </summary>
    OldAgeRemind, CloseOldAgeRemind, PlayNoviceTutorial, NoviceVideoEnd, EndAudioComplete, MultipleChoiceOptionSelectOver,
    HandRemindEnd, FollowAudioShow, StopShowHand, DeleCurrInputContent, InputIsEmpty, P1OverPunchInput, SwitchInputID,
    SwitchInputChangeColor, AutoSwitchInput, CheckItemContentState, MultipleJudgeResult, MultipleOptionSelected,
    ArithmeticSendMessage, SoundOver, ChangeMainImg, RecordingCloseRaycast, OptionSelected, ShowEndMask, MainSpineAniPlayEnd,
    GameOverUIShow, StarMove, GameStartPlayAudio, SCGameStartPlayAudio, SubmitResult, AnswerOver, ResetResult, StarNumRes,
    JsonToApp, SmallAgeAswerWrong_Again, QuitShowAni, DirectReturn, RestartCountDown, AddChose, RemoveChose, NextSection,
    /// <summary>
    /// ReturnApp is 41, which makes NetErrorQuit 43. The token refresh and the audio and texture
    /// loaders raise that one with the message text as its data.
    /// </summary>
    ReturnApp, AswerRightShowStar, NetErrorQuit, ErrorForceQuit, AlertPanelCancel, ChangePaintState, SwitchToolContent,
    StartPlayAudio, ShowErrorText, CloseErrorText, ShowErrorWindow, GameVersionNotExist, StartAudioPlayEnd, AudioStop_AniStop,
    CurrentGameEndAni, CloseAudio, CloseRemind, UpdateRemindTime, UseAudioRemind, GameShowEndPanel,
    DragGame_dragBegin_cancelVerLimit, DragGame_dragEndWithTrigger, DragGame_cardBeSelected, DragGame_cardBeReplaced,
    DragGame_confirmBtnIsClick, NextQues, Game_startAni, DragGame_AnswerWrongBackMove, AlreadyDrag, AlreadyDrag_New,
    GamePause, GameContinue, CakeDragOver, OutlineShow, PaintStartSpineEnd, StartVolumeOver, TriggerEvent, BackOrigin,
    NoticeOption, PuzzleGameOver, LogicFourDragEnd, LogicFourDraging, LogicFourShowPauseWindow, LogicFourBoardTouchDown,
    LogicFourMyItemTouchDown, BisTiggerEnd, BisOnclickEnd, BirdgeChoice, AutoPlayAudio, RecoverybgAudio, ThreeWordChoice,
    ThreeWordChoiceFalse, ThreeWordMultiResult, ThreeWordmultitrue, ThreeWordmultifalse, PictureBook_NextPage,
    PictureBook_PrePage, DexUpdate, PictureBook_Replay, FirstDownLoadBook, UpdateIndex, BookDownLoading, TempCloseRaycast,
    ClickPlayAudio, DownTipsShow, DownTipsConfirm, NextLevelLoadShow, NextLevelLoadClose, HideLineInLineGame,
    /// <summary>
    /// The codes ending in _2309 are values apart from AnswerOver (30) and SubmitResult (29).
    /// </summary>
    WordDriveTrigger, GetStarNum, StartCalculateGameTime, StopCalculateGameTime, AnswerOver_2309, SubmitResult_2309,
    /// <summary>
    /// A name added after the last one leaves the existing values as they are.
    /// </summary>
    CloseBookshelfGuide, ReturnAppTip, ShowIsOpen, PictureBookFromFlow,
}
