using System.Globalization;

namespace Quillo.Testing;

/// <summary>Runs checks under the number and date formats that break careless code.</summary>
public static class Cultures
{
    // German has a decimal comma; Swedish also has a minus sign of its own; Thai counts the years differently.
    private static readonly string[] Names = ["", "de-DE", "sv-SE", "th-TH"];

    public static void InEach(Action check)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            foreach (var name in Names)
            {
                CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name, predefinedOnly: true);
                check();
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
