namespace Lessons.Shell;

/// <summary>The ways in which panels differ in the return behind an end mask.</summary>
public enum ReturnStyle
{
    Standard,

    /// <summary>The caller has logged the message; in an editor it is logged instead of showing the mask.</summary>
    AlertDialog,

    /// <summary>The caller has released the textures.</summary>
    BookEndPanel,
}
