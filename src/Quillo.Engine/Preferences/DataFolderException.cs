namespace Quillo.Engine.Preferences;

/// <summary>The program cannot start on its data folder. The message is written for whoever started it.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
