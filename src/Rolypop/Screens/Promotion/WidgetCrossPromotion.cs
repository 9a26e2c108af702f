namespace Rolypop.Screens;

/// <summary>
/// A small video for another of the makers' apps, which a tap opens. Any panel may hold one. It stays out of sight
/// until it has pictures to show, and for good when anything on the way fails.
/// </summary>
public sealed partial class WidgetCrossPromotion : Component
{
    private const string Counter = "common";

    public bool autoStart = true;

    /// <summary>Reports under the key of the enclosing panel, in place of <see cref="location"/>.</summary>
    public bool usePanelName = true;

    public CrossPromotionLocations location = CrossPromotionLocations.title;

    /// <summary>Blocks all input while the feed loads.</summary>
    public bool useBlockerPanel;

    public Label? lblTitle;
    public required Button btnOpen;
    public required VideoPlayer video;

    /// <summary>Its object, with everything under it, is shown only while there is a video.</summary>
    public PictureWidget? texVideo;

    public MediaType type = MediaType.video;

    private readonly Relay<bool> _onInitialized = new();
    private UIPanelController? panel;
    private string currentLocation = "";
    private PromotionInfo? data;
    private bool isWatingData;
    private bool isFetchedData;
    private bool visible;
    private Action<bool>? onLoaded;
    private bool disposed;

    public enum MediaType
    {
        video = 0,
        image = 1,
    }

    /// <summary>Tells whether the automatic start showed a video.</summary>
    [Unreached]
    public IRelayLink<bool> onInitialized => _onInitialized.link;

    /// <summary>
    /// <inheritdoc cref="Init(string, Action{bool}?)" path="/summary/node()"/>
    /// </summary>
    /// <inheritdoc cref="Init(string, Action{bool}?)"/>
    [Unreached]
    public void Init(CrossPromotionLocations location, Action<bool>? onLoad) => Init(location.ToString(), onLoad);

    /// <summary>Loads the feed, and tells whether it names any app. A call while it is loading is dropped.</summary>
    public void Init(string location, Action<bool>? onLoad)
    {
        if (isWatingData)
            return;

        currentLocation = location;
        if (isFetchedData)
        {
            onLoad?.Invoke(PromotionControl.hasData);
            return;
        }

        (onLoaded, isWatingData) = (onLoad, true);
        BlockInput(true);
        PromotionControl.CheckData(GameSettings.instance.crossPromotionDataUrl, OnInitialized);
    }

    /// <param name="useLastData">Goes on with the app that was chosen before.</param>
    public void Show(Action<bool>? onShow, bool useLastData = false)
    {
        visible = true;
        if (type == MediaType.image)
            return;

        if (!useLastData)
            ResetVideo();

        PlayVideo(shown =>
        {
            if (shown)
                Announce(data!);
            onShow?.Invoke(shown);
        });
    }

    public void Hide()
    {
        visible = false;
        if (type == MediaType.video)
            StopVideo();
    }

    [Unreached]
    public void Click()
    {
        if (visible && hasMedia)
            OnClick_Open();
    }

    public void OnClick_Open()
    {
        if (data is null)
            return;

        var isInStore = data.appId != "";
        AnalyticHelper.ReportCrossPromotionClick(currentLocation, data.appBundleId);
        AnalyticControl.TrackPromotionClickDownload(isInStore ? data.appId : data.appLink);
        if (isInStore)
            PlatformUtil.OpenMarket(data.appId);
        else
            PlatformUtil.OpenUrl(data.appLink);
    }

    [Unreached]
    public void DestroyWithScene() => Owner.Destroy();

    protected override void OnCreate()
    {
        btnOpen.Clicked.Add(OnClick_Open);
        ToggleContents(false);
        Owner.SetActive(false);
        if (!autoStart)
            return;

        panel = Owner.FindAbove<UIPanelController>(includeInactive: true);
        if (panel is null || panel.isOpened)
            AutoStart();
        else
            panel.onStart.Add(AutoStart, once: true);
    }

    protected override void OnEnable()
    {
        if (visible && !isSwitchingOn)
            Show(null, useLastData: true);
    }

    protected override void OnDestroy()
    {
        (disposed, onLoaded) = (true, null);
        Hide();
    }

    private void AutoStart()
    {
        GameData.instance.IncrCrossPromotionCount(Counter);
        Init(usePanelName && panel is not null ? panel.GetPanelType() : location.ToString(), OnStarted);
    }

    private void OnInitialized(bool success)
    {
        BlockInput(false);
        (isFetchedData, isWatingData) = (success, false);
        (var onLoad, onLoaded) = (onLoaded, null);
        onLoad?.Invoke(success && PromotionControl.hasData);
    }

    private void OnStarted(bool loaded)
    {
        var isTooLate = disposed || panel is { willDispose: true } || !UINavigationController.IsExistInstance();
        if (isTooLate || !GameData.instance.CanShowCrossPromotion(Counter))
            return;

        Guard.Run(() => Show(shown =>
        {
            if (shown)
                GameData.instance.ResetCrossPromotionCount(Counter);
            _onInitialized.Dispatch(shown);
        }));
    }

    private void Announce(PromotionInfo app)
    {
        Log.Info($"    [WidgetCrossPromotion] Show:: onFetched:: success={true} , {app.appName}");
        lblTitle?.Text = app.appName;
        AnalyticHelper.ReportCrossPromotionView(currentLocation, app.appBundleId);
    }

    private void BlockInput(bool isOn)
    {
        if (useBlockerPanel && UINavigationController.IsExistInstance())
            UINavigationController.instance.ToggleBlockerPanel(isOn);
    }
}
