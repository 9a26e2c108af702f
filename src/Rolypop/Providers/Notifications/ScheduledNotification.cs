namespace Rolypop.Providers;

/// <summary>A notification, and when it is due in universal time.</summary>
internal sealed record ScheduledNotification(DateTime Due, string Title, string Message);
