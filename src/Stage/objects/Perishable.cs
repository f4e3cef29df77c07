namespace Staging;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public abstract class Perishable
{
    public bool IsGone { get; private set; }

    private bool leaving;

    /// <summary>Destroys it at once; doing so again is harmless.</summary>
    public void Destroy()
    {
        if (leaving) return;
        leaving = true;
        Release();
        IsGone = true;
    }

    private protected abstract void Release();
}
