namespace Rolypop.Screens;

/// <summary>
/// Loads a theme from the address of a list of images, shows them, and saves it. Its result is whether it did.
/// </summary>
public sealed class PanelThemeLoad : PanelBase
{
    public required Button btnClose;
    public required TextInput lblUrl;
    public required WidgetThemePreview[] widPreviews;
    public required Button btnLoad;
    public required Button btnSave;

    /// <summary>Shown from the tap on the load button until the load has succeeded or failed.</summary>
    public required SceneObject widBusy;

    /// <summary>
    /// How long the save button takes no tap once it has appeared. It appears where the load button was, when the
    /// last picture comes, and taps that were meant for the load button must not save a theme unseen.
    /// </summary>
    public const float SaveTapDelay = 0.5f;

    /// <summary>
    /// The length of a list from which on its reading is followed by a compaction. The transfer and the decoding
    /// leave several times its size as garbage, which the runtime would otherwise keep for a long while; a list of a
    /// few lines leaves too little to be worth the slow frame.
    /// </summary>
    private const int ListWorthCompacting = 1 << 20;

    /// <summary>The list that is being shown. The input may have been edited since.</summary>
    private string loadedUrl = "";

    private bool isLoaded;
    private bool isSaved;
    private int totalChecked;
    private int totalLoaded;

    /// <summary>How long the save button has been shown, in frame time, which a stalled frame adds little to.</summary>
    private float saveShownFor;

    public void LoadData(string url)
    {
        loadedUrl = url;
        RequestUtil.TextWithoutCache(url, OnLoadedList);
    }

    /// <param name="files">The addresses of the images, with the numbers of their lines in the list.</param>
    public void LoadPreviews(IReadOnlyList<(int Line, string Address)> files)
    {
        (isLoaded, totalChecked, totalLoaded) = (false, 0, 0);
        foreach (var (preview, (line, address)) in widPreviews.Zip(files))
        {
            preview.Init(address);
            preview.Load((loaded, refusal) => OnLoadedImage(line, loaded, refusal));
        }
    }

    protected override void OnStart()
    {
        Handle(btnClose, OnClick_Close);
        Handle(btnLoad, OnClick_Load);
        Handle(btnSave, OnClick_Save);
        lblUrl.Submitted.Add(OnClick_Load);
        ShowButtons();
    }

    protected override void OnUpdate() => saveShownFor += Clock.UnscaledDelta;

    protected override void OnBeforeClosing()
    {
        ClearPreviews(removeImages: !isSaved);
        SetResult(isSaved);
    }

    private void OnClick_Close() => Close();

    private void OnClick_Load()
    {
        if (!btnLoad.IsEnabled || isLoaded || willDispose)
            return;

        AnalyticHelper.ReportButtonAction(EventNames.THEME, ThemeActions.load);
        SetBusy(true);

        var url = lblUrl.Value.Trim();
        var key = RequestUtil.GetCacheFilepath(url);
        if (ThemeAddresses.RefusalOfAddress(url, key) is { } refusal)
            Refuse("The theme's address", refusal);
        else if (GameData.instance.IsExistsTheme(key))
            Fail("@g.theme.exists");
        else
            LoadData(url);
    }

    private void OnLoadedList(string? text)
    {
        if (willDispose)
            return;

        if (string.IsNullOrEmpty(text))
        {
            Fail("@g.theme.failed");
            return;
        }

        if (text.Length >= ListWorthCompacting)
            Memory.CompactAfterFrame();

        switch (ThemeAddresses.ReadList(text))
        {
            case (_, { } refusal):
                Refuse("The theme's list", refusal);
                break;
            case ({ } files, _):
                LoadPreviews(files);
                break;
        }
    }

    private void OnLoadedImage(int line, bool success, string? refusal)
    {
        if (success)
            totalLoaded++;
        else
            Log.Warning($"The picture on line {line} of the theme's list was refused: {refusal}.");
        if (++totalChecked < widPreviews.Length)
            return;

        isLoaded = totalLoaded == totalChecked;
        if (isLoaded)
        {
            SetBusy(false);
            ShowButtons();
        }
        else
        {
            ClearPreviews(removeImages: true);
            Fail("@g.theme.image.error");
        }
    }

    private void OnClick_Save()
    {
        if (!isLoaded || saveShownFor < SaveTapDelay)
            return;

        AnalyticHelper.ReportButtonAction(EventNames.THEME, ThemeActions.save);
        ShowToast("@g.theme.success");
        AnalyticHelper.ReportButtonAction(EventNames.THEME_URL, loadedUrl);
        GameData.instance.AddExternalTheme(
            RequestUtil.GetCacheFilepath(loadedUrl), widPreviews.Select(preview => preview.url));
        isSaved = true;
        Close();
    }

    /// <param name="what">What was refused, as the log's line begins.</param>
    private void Refuse(string what, ThemeRefusal refusal)
    {
        if (refusal.Reason is { } reason)
            Log.Warning($"{what} was refused: {reason}.");
        Fail(refusal.ToastKey);
    }

    private void Fail(string toastKey)
    {
        ShowToast(toastKey);
        SetBusy(false);
    }

    private void ShowToast(string key) => navigationController.ShowToastMessage(Localization2.Get(key), Toast.Path);

    private void SetBusy(bool isBusy)
    {
        btnLoad.IsEnabled = !isBusy;
        widBusy.SetActive(isBusy);
    }

    private void ShowButtons()
    {
        btnLoad.Owner.SetActive(!isLoaded);
        btnSave.Owner.SetActive(isLoaded);
        saveShownFor = 0;
    }

    private void ClearPreviews(bool removeImages)
    {
        foreach (var preview in widPreviews)
            preview.Clear(removeImages, useDefault: false);
    }
}
