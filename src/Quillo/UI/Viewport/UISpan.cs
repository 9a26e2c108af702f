namespace Quillo.UI;

/// <summary>Moves something at the top or bottom edge inward, on very tall screens and for a banner.</summary>
public class UISpan : Component
{
    [Unreached]
    public static readonly SpanSize DEVICE_IPHONE_X = new(72, 100);
    [Unreached]
    public static readonly SpanSize DEVICE_IPAD_3G = new(20, 20);
    public static readonly SpanSize DEVICE_GALAXY_8 = new(0, 70);
    public static readonly SpanSize AD_BANNER = new(144, 144);

    private const float TallestUsualAspect = 2;

    public SpanType type;
    public bool isBannerLocation;

    /// <summary>Added on every screen.</summary>
    public float extraSpan;

    [Unreached]
    public float iosWideExtraSpan;

    /// <summary>Added on very tall screens.</summary>
    public float aosWideExtraSpan;

    protected float offsetY;

    private float? originY;

    static UISpan() => ProcessState.OnReset(() => hasBanner = null);

    public enum SpanType
    {
        top,
        bottom,
    }

    /// <summary>Tells whether banners need room; while it is not set, they do not.</summary>
    public static Func<bool>? hasBanner { get; set; }

    [Unreached]
    public bool enabledBanner { get; private set; }

    /// <summary>The place before any span, so that applying one again never adds up.</summary>
    private float OriginY => originY ??= Transform.LocalPosition.Y;

    public void Apply() => Apply(isBannerLocation && hasBanner?.Invoke() == true);

    /// <summary>Moves the object by its span, and to the middle of its parent's width.</summary>
    public void Apply(bool enabledBanner)
    {
        this.enabledBanner = enabledBanner;
        CalcOffset();
        if (isBannerLocation && enabledBanner)
            offsetY += AtOwnEdge(AD_BANNER);
        Transform.LocalPosition = new Vector3(0, type == SpanType.top ? OriginY - offsetY : OriginY + offsetY, 0);
    }

    /// <summary>Works out the span without the banner.</summary>
    public virtual void CalcOffset()
    {
        var isTall = App.ScreenSize.Y > App.ScreenSize.X * TallestUsualAspect;
        offsetY = extraSpan + (isTall ? AtOwnEdge(DEVICE_GALAXY_8) + aosWideExtraSpan : 0);
    }

    protected override void OnCreate() => originY ??= Transform.LocalPosition.Y;

    protected override void OnEnable() => Apply();

    private float AtOwnEdge(SpanSize size) => type == SpanType.top ? size.top : size.bottom;

    public readonly record struct SpanSize(float top, float bottom);
}
