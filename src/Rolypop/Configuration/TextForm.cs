namespace Rolypop.Configuration;

/// <summary>What the text of a setting must look like.</summary>
/// <param name="Description">Completes the sentence "The setting must be ...".</param>
internal sealed record TextForm(string Description, Predicate<string> Fits)
{
    public static readonly TextForm Address =
        new("an absolute address", text => Uri.TryCreate(text, UriKind.Absolute, out _));

    public static readonly TextForm HostName =
        new("a host name", text => Uri.CheckHostName(text) != UriHostNameType.Unknown);
}
