namespace Lessons.Core;

/// <summary>A component that can receive events from the bus.</summary>
public abstract class MonoBase : Component
{
    public virtual void ExecuteUIEvent(UIEventCode eventCode, object? data) { }
}
