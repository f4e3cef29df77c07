namespace Lessons.Toolkit;

/// <summary>The gesture that a <see cref="UTSlideLongPress"/> recognised in a frame.</summary>
public enum GestureState { Null, Up, Down, Left, Right, Long }
