namespace Rolypop.Screens;

/// <summary>
/// Why the loader will not go on with an address or a list: the toast for the player, and words for the log.
/// </summary>
/// <param name="ToastKey">The key of the toast's text.</param>
/// <param name="Reason">What is wrong, in words that follow "was refused: "; null when the toast says all.</param>
public sealed record ThemeRefusal(string ToastKey, string? Reason = null);
