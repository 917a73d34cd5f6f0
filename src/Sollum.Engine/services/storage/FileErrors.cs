namespace Sollum.Engine;

/// <summary>Tells what the disk can do to a correct program from what is a bug.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
