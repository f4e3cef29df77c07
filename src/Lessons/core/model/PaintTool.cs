namespace Lessons.Core;

/// <summary>The tool in hand in a painting game.</summary>
public enum PaintTool { Pencil, Eraser }
