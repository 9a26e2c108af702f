namespace Quillo.Services;

/// <summary>
/// One app of the cross-promotion feed. Every text in it came from outside, and is kept only as long as a real
/// feed's would be.
/// </summary>
public sealed class PromotionInfo()
{
    /// <summary>
    /// The most characters kept of a name, an id or a description; the card shows the first dozen or two of a name.
    /// </summary>
    public const int MostTextLength = 256;

    /// <summary>The longest address that is kept. A longer one is dropped, since cut it would lead elsewhere.</summary>
    public const int MostAddressLength = 2048;

    /// <inheritdoc cref="Update"/>
    public PromotionInfo(Dictionary<string, object?> json)
        : this() => Update(json);

    public string appBundleId { get; private set; } = "";

    /// <summary>The app's id in the store. Without one, <see cref="appLink"/> leads to the app.</summary>
    public string appId { get; private set; } = "";

    [Unreached]
    public string appScheme { get; private set; } = "";

    /// <summary>The app's share in the random choice.</summary>
    public int weight { get; private set; }

    public string appName { get; private set; } = "";
    [Unreached]
    public string appDesc { get; private set; } = "";
    public string appLink { get; private set; } = "";
    [Unreached]
    public string imgThumb { get; private set; } = "";
    [Unreached]
    public string imgBanner { get; private set; } = "";
    [Unreached]
    public string imgPopup { get; private set; } = "";
    public string vidClip { get; private set; } = "";

    /// <summary>Whether <see cref="vidClip"/> is an address that a clip can be fetched from.</summary>
    public bool hasClip => Uri.TryCreate(vidClip, UriKind.Absolute, out _);
    [Unreached]
    public PromotionReward reward { get; private set; }
    [Unreached]
    public string extra { get; private set; } = "";

    /// <exception cref="FormatException">A value is of the wrong kind.</exception>
    public void Update(Dictionary<string, object?> json)
    {
        appBundleId = TextOf(json, "a");
        appId = TextOf(json, "i");
        appScheme = TextOf(json, "s");
        weight = Math.Max(1, json.GetInt("w"));
        appName = TextOf(json, "n");
        appDesc = TextOf(json, "d");
        appLink = AddressOf(json, "l");
        imgThumb = AddressOf(json, "t");
        imgBanner = AddressOf(json, "b");
        imgPopup = AddressOf(json, "p");
        vidClip = AddressOf(json, "c");
        reward = (PromotionReward)json.GetInt("r");
        extra = TextOf(json, "e");
    }

    private static string TextOf(Dictionary<string, object?> json, string key) =>
        json.GetString(key).ShortenedTo(MostTextLength);

    private static string AddressOf(Dictionary<string, object?> json, string key) =>
        json.GetString(key) is { Length: <= MostAddressLength } address ? address : "";
}
