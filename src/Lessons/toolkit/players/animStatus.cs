namespace Lessons.Toolkit;

/// <summary>The state of a <see cref="UTFrameAnimation"/>.</summary>
public enum animStatus { unstart, running, pause, stop }
