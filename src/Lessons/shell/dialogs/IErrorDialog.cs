namespace Lessons.Shell;

/// <summary>A dialog that a loading step can write its error into before it raises the quit question.</summary>
public interface IErrorDialog
{
    /// <summary>Writes the text and takes the cancel button away, without opening the dialog.</summary>
    void PrepareError(string? text);
}
