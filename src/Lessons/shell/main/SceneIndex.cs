/*
 * Numbers the activities with explicit values that have gaps and differ from the keys of
 * Main.sceneName: DragGame is 2 here and 1 there, so neither number can replace the other.
 */
namespace Lessons.Shell;

/// <summary>The activity that is on the screen.</summary>
public enum SceneIndex
{
    GameDelegate = 0, LoadScene = 1, DragGame = 2, SingleChoice = 3, MultipleChoiceNew = 4, SoundGame = 5,
    GreatageTapGame = 6, FlopGame = 7, ClickGame = 8, LongPressGame = 9, PaintGame = 10, SoundRecGame = 11, LineGame = 12,
    RecordOldAge = 13, PuzzleGame = 14, VideoDemo = 15, SecondaryClassification = 18, GameLevelListNew = 20, TavoRuPhone = 21,
    LogicFourGame = 22, CNWordList = 29, BookShelf = 32, PictureBook = 33, Tangram = 34, None = 1000,
}
