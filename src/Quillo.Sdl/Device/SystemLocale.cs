using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillo.Sdl;

/// <summary>The language and the country that the user chose in the operating system.</summary>
internal sealed record SystemLocale(string Language, string Country)
{
    private static readonly SystemLocale Invariant = new("en", "");

    // In their order of precedence; SDL does not look at the first two.
    private static readonly string[] PosixVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static SystemLocale Read() => OperatingSystem.IsLinux()
        ? Parse(PosixVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => name?.Length > 0))
        : AskSdl();

    /// <summary>Reads a name such as "de_DE.UTF-8@euro".</summary>
    public static SystemLocale Parse(string? name) => name?.Split('.', '@')[0].Split('_') switch
    {
        null or ["" or "C" or "POSIX"] => Invariant,
        [var language, .., var country] => new SystemLocale(language, country),
        var parts => new SystemLocale(parts[0], ""),
    };

    private static unsafe SystemLocale AskSdl()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = locales is not null && count > 0
            ? new SystemLocale(Text(locales[0]->language), Text(locales[0]->country))
            : Invariant;
        SDL_free(locales);
        return first;

        static string Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8) ?? "";
    }
}
