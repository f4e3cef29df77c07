namespace Staging;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public abstract class Perishable
{
    public bool IsGone { get; private set; }

    /// <summary>Its destruction has begun, and may be over.</summary>
    private protected bool IsLeaving { get; private set; }

    /// <summary>Destroys it at once; doing so again is harmless.</summary>
    public void Destroy()
    {
        if (IsLeaving) return;
        IsLeaving = true;
        Release();
        IsGone = true;
    }

    private protected abstract void Release();
}
