namespace Staging;

/// <summary>How serious a log line is; a fault is an exception that escaped a step, routine or callback.</summary>
public enum LogLevel { Info, Warning, Error, Fault }
