/*
 * Selects how a routine decides that its current wait is over.
 */
namespace Staging;

internal enum WaitKind { Time, FrameEnd, Condition, Steps }
