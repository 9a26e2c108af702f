namespace Rolypop.Providers;

/// <summary>
/// The providers that stand behind the outside services on a desktop. None sends anything off the machine.
/// </summary>
public static class LocalProviders
{
    /// <summary>Gives each service its local provider, unless another has been installed for it already.</summary>
    public static void Install()
    {
        var journal = new AnalyticsJournal(App.Host);
        OutsideServices.Events ??= journal;
        OutsideServices.Usage ??= journal;
        OutsideServices.Crashes ??= journal;
        OutsideServices.Ads ??= new LocalAdNetwork();
        OutsideServices.GameServices ??= new LocalGameServices();
        OutsideServices.Notifications ??= new LocalNotifications();
    }
}
