namespace Quillo.Engine.Files;

/// <summary>
/// What stands where a file of the program is read or written is not a regular file, or is larger than that file can
/// ever be. The message says which in a few plain words, without the path.
/// </summary>
public sealed class RefusedFileException(string message) : IOException(message);
