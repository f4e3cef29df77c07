namespace Staging.Testing;

/// <summary>Exceptions that the stage caught and logged while a test ran.</summary>
public sealed class StageFaultException(List<string> faults) : Exception(string.Join('\n', faults))
{
    public List<string> Faults => faults;
}
