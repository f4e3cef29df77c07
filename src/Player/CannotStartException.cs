namespace Player;

/// <summary>Something the user gave the player is of no use; the message says what.</summary>
internal sealed class CannotStartException(string reason) : Exception(reason)
{
    /// <summary>Runs file work, and puts its failure in the user's terms.</summary>
    public static T Unless<T>(Func<T> work, string trouble)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"{trouble}: {failure.Message}");
        }
    }
}
