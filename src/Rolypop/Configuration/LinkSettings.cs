namespace Rolypop.Configuration;

/// <summary>The addresses that buttons open. Each is absolute, or empty.</summary>
/// <param name="Store">The address of a store page, up to the application's id.</param>
public sealed record LinkSettings(string Store, string Contact, string MoreGames)
{
    internal static LinkSettings Read(SettingsSection section) => new(
        section.Text(nameof(Store), TextForm.Address),
        section.Text(nameof(Contact), TextForm.Address),
        section.Text(nameof(MoreGames), TextForm.Address));
}
