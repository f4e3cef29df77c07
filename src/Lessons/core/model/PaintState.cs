namespace Lessons.Core;

/// <summary>The stage that a painting game is in.</summary>
public enum PaintState { InPainting_Second, InDraging, GeneratePhotos }
