namespace Lessons.Core;

/// <summary>Names the group of small enums beside the model; it has no members.</summary>
public sealed class EnumCollections;
