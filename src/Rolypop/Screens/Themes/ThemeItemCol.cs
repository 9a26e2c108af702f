namespace Rolypop.Screens;

/// <summary>
/// One cell of the theme gallery: a theme that is locked, owned or selected. Cells are reused while the list scrolls,
/// so each part is set anew for every theme.
/// </summary>
public sealed class ThemeItemCol : Behaviour
{
    public required PictureWidget texUnit;
    public required UILocalize2 lblName;
    public required SceneObject widLocked;
    public required SceneObject widOwned;
    public required SceneObject widSelected;
    public required WidgetProductBuyAd btnAd;
    public required Button btnView;
    public required Button btnAction;

    /// <summary>Never shown: a theme is deleted in its viewer.</summary>
    public Button? btnDel;

    private Action<bool>? onChanged;
    private bool hasTexture;

    public ThemeInfo theme { get; private set; } = new(0);

    public bool isUnlocked { get; private set; }

    public bool isSelected { get; private set; }

    private static GameData Data => GameData.instance;

    public void Init(ThemeInfo theme, Action<bool> onChanged)
    {
        var isAnother = theme != this.theme;
        (this.theme, this.onChanged) = (theme, onChanged);
        UpdateName();
        UpdateState();
        if (!isUnlocked)
            OfferForVideos();
        if (isAnother || !hasTexture)
            UpdateTexture();
    }

    public void UpdateState()
    {
        isUnlocked = theme.isExternal || Data.IsUnlockedTheme(theme.id);
        isSelected = theme.id == Data.GetSelectedTheme();

        btnAction.IsEnabled = isUnlocked && !isSelected;
        widLocked.SetActive(!isUnlocked);
        widOwned.SetActive(isUnlocked && !isSelected);
        widSelected.SetActive(isUnlocked && isSelected);
        btnView.Owner.SetActive(theme.isExternal);
    }

    /// <summary>A downloaded theme is shown by its largest ball.</summary>
    public void UpdateTexture()
    {
        hasTexture = true;
        if (!theme.isExternal)
        {
            texUnit.Picture = GameData.GetUnitTexture(theme.id, level: 1);
            return;
        }

        // The cell may show another theme by the time that the image has been read.
        var thumbnail = new ChangingPicture(ThemeImages.Blank);
        texUnit.Picture = thumbnail;
        if (Data.GetExternalThemeFiles(theme.key) is [.., var largest])
        {
            // The file is named within the data folder, whose path holds the player's own folder.
            Log.Info($"A theme's thumbnail is read from {Path.GetFileName(RequestUtil.GetCacheFilepath(largest))}.");
            ThemeImages.Read(largest, image => thumbnail.Shown = image ?? thumbnail.Shown);
        }
    }

    protected override void OnCreate()
    {
        btnAd.Init(ProductOf(0), nameof(RewardAdLocations.shop), OnClick_Ad, OnPurchased, OnCompleteAd);
        btnView.Owner.SetActive(false);
        btnDel?.Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        btnAction.Clicked.Add(OnClick_Action);
        btnView.Clicked.Add(OnClick_View);
        btnDel?.Clicked.Add(OnClick_Del);
    }

    private static ProductInfo ProductOf(int themeId) => new()
    {
        type = ProductItemType.theme,
        id = themeId,
        amount = 1,
        price = new Money(MoneyType.ad, Constants.THEME_PRICES[themeId]),
    };

    private static void OnClick_Ad() => AnalyticHelper.ReportButtonAction(EventNames.SHOP_ACTION, ShopActions.reward);

    private static void OnClick_Del()
    {
    }

    private void UpdateName()
    {
        lblName.key = theme.isExternal ? "@g.theme.name.own" : $"@g.theme.name.{theme.id}";
        lblName.text = PlainText.Of(theme.index - Constants.THEME_IDS_WITH_DEFAULT.Length + 1);
    }

    private void OfferForVideos()
    {
        // The button writes no count for a price of no counted views, which takes one video.
        btnAd.lblCount?.Text = "1";
        btnAd.SetProduct(ProductOf(theme.id));
    }

    private void OnPurchased(bool success)
    {
        if (!success)
            return;

        // Owned from now on, even by a player who quits while the celebration is showing.
        Data.AddTheme(theme.id);
        AchieveHelper.WatchAd();
    }

    private void OnCompleteAd(bool success)
    {
        if (!success)
            return;

        AnalyticHelper.ReportBuy(btnAd.product, BuyLocations.shop);
        Game.passInterstitial = true;
        Select();
    }

    private void OnClick_Action()
    {
        if (isUnlocked && !isSelected)
            Select();
    }

    private void Select()
    {
        Data.SetSelectedTheme(theme.id);
        onChanged?.Invoke(false);
    }

    private void OnClick_View()
    {
        if (PanelBase.IsClosingAround(this))
            return;

        var viewer = UINavigationController.instance.PushPanel<PanelThemeView>(PanelType.THEME_VIEW);
        viewer.onClose.Add(this, nameof(OnClose_PanelThemeView), once: true);
        viewer.Init(theme);
    }

    private void OnClose_PanelThemeView(bool deleted)
    {
        // The viewer may have downloaded a missing thumbnail again.
        if (deleted)
            onChanged?.Invoke(true);
        else
            UpdateTexture();
    }
}
