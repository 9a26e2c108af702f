namespace Quillo.Services;

/// <summary>One app of the cross-promotion feed. Every text in it came from outside.</summary>
public sealed class PromotionInfo()
{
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
    [Unreached]
    public PromotionReward reward { get; private set; }
    [Unreached]
    public string extra { get; private set; } = "";

    /// <exception cref="FormatException">A value is of the wrong kind.</exception>
    public void Update(Dictionary<string, object?> json)
    {
        appBundleId = json.GetString("a");
        appId = json.GetString("i");
        appScheme = json.GetString("s");
        weight = Math.Max(1, json.GetInt("w"));
        appName = json.GetString("n");
        appDesc = json.GetString("d");
        appLink = json.GetString("l");
        imgThumb = json.GetString("t");
        imgBanner = json.GetString("b");
        imgPopup = json.GetString("p");
        vidClip = json.GetString("c");
        reward = (PromotionReward)json.GetInt("r");
        extra = json.GetString("e");
    }
}
