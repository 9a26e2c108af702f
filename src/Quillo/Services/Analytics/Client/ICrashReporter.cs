namespace Quillo.Services;

/// <summary>Keeps the lines that help to explain a crash. It may be called from any thread.</summary>
public interface ICrashReporter
{
    void IdentifyUser(string userId);

    void Note(string line);
}
