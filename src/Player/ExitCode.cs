namespace Player;

internal enum ExitCode
{
    /// <summary>The lesson gave its result.</summary>
    Finished = 0,

    /// <summary>The window was closed, or a signal came, before there was a result.</summary>
    Interrupted = 1,

    CannotStart = 2,
}
