namespace Lessons.Core;

/// <summary>The event bus: a raised code reaches its handlers at once, in the order in which they registered.</summary>
public sealed class EventMgr
{
    private readonly Dictionary<UIEventCode, List<MonoBase>> handlePanelDic = [];

    public static EventMgr Instance { get; private set; } = new();

    public void AddHandlers(IEnumerable<UIEventCode> codes, MonoBase handler)
    {
        foreach (var code in codes) addHandler(code, handler);
    }

    public void addHandler(UIEventCode code, MonoBase handler)
    {
        if (!handlePanelDic.TryGetValue(code, out var handlers)) handlePanelDic[code] = handlers = [];
        handlers.Add(handler);
    }

    public void RemoveHandlers(IEnumerable<UIEventCode> codes, MonoBase handler)
    {
        foreach (var code in codes) removeHandler(code, handler);
    }

    public void removeHandler(UIEventCode code, MonoBase handler)
    {
        if (!handlePanelDic.TryGetValue(code, out var handlers))
        {
            Log.Warning($"[没有注册过这个事件]!!{code}");
            return;
        }

        handlers.Remove(handler);
        if (handlers.Count == 0) handlePanelDic.Remove(code);
    }

    /// <summary>
    /// Calls the handlers that are registered now; the failure of one ends the dispatch and reaches the raiser.
    /// </summary>
    public void DispatchEvent(UIEventCode code, object? data = null)
    {
        if (!handlePanelDic.TryGetValue(code, out var handlers))
        {
            Log.Warning($"[么有注册事件]!! {code}");
            return;
        }

        foreach (var handler in handlers.ToArray()) handler.ExecuteUIEvent(code, data);
    }

    internal static void Reset() => Instance = new EventMgr();
}
