namespace Staging;

/// <summary>How a tween's progress follows its time; the back eases overshoot.</summary>
public enum Ease { Linear, OutQuad, InBack, OutBack }
