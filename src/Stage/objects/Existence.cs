using System.Diagnostics.CodeAnalysis;

namespace Staging;

/// <summary>The test for a reference that may be missing or destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Perishable? thing) => thing is { IsGone: false };
}
