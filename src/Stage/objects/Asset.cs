namespace Staging;

/// <summary>Loaded content that objects share: a picture, a sound, a skeleton.</summary>
public abstract class Asset : Perishable
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected override void Release() { }
}
