namespace Staging;

/// <summary>The diagnostic log; it may be written from any thread.</summary>
public static class Log
{
    internal static Action<LogLevel, string> Sink { get; set; } = (_, line) => Console.Error.WriteLine(line);

    public static void Info(string line) => Sink(LogLevel.Info, line);

    public static void Warning(string line) => Sink(LogLevel.Warning, line);

    public static void Error(string line) => Sink(LogLevel.Error, line);

    public static void Fault(Exception exception) => Sink(LogLevel.Fault, exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and ends nothing but the callback.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
