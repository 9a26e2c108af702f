namespace Rolypop.Screens;

/// <summary>Shows one image of a downloaded theme, which it takes from the cache or downloads into it.</summary>
public sealed class WidgetThemePreview : Behaviour
{
    public required PictureWidget texUnit;
    [Unreached]
    public SceneObject? widChecked;

    /// <summary>Shown while the image is on its way.</summary>
    public required SceneObject widLoading;

    /// <summary>The placeholder: what the cell showed when it was created.</summary>
    private Picture? mainTexture;

    /// <summary>Fires when the load under way is abandoned, which ends its download and any late answer.</summary>
    private CancellationTokenSource? loading;

    public bool isLoaded { get; private set; }

    public string url { get; private set; } = "";

    public void Init(string url) => (this.url, isLoaded) = (url, false);

    /// <param name="onLoaded">Given true once the image is shown, or else false and why there is none.</param>
    public void Load(Action<bool, string?>? onLoaded = null)
    {
        if (url == "")
        {
            onLoaded?.Invoke(false, "it has no address");
            return;
        }

        StopLoading();
        loading = CancellationTokenSource.CreateLinkedTokenSource(Owner.Lifetime);
        widLoading.SetActive(true);
        ThemeImages.Fetch(url, loading.Token, (image, refusal) =>
        {
            Show(image);
            onLoaded?.Invoke(isLoaded, isLoaded ? null : refusal ?? "no picture came of it");
        });
    }

    /// <summary>Empties the cell, and abandons a load that is under way.</summary>
    /// <param name="removeSavedImage">Deletes the cached file too, unless a saved theme lists it.</param>
    /// <param name="useDefault">Shows the placeholder again.</param>
    public void Clear(bool removeSavedImage, bool useDefault)
    {
        if (url == "")
            return;

        StopLoading();
        if (removeSavedImage)
            ThemeImages.Discard(url);

        var showsPlaceholder = useDefault || texUnit.Picture == mainTexture;
        texUnit.Picture = showsPlaceholder ? mainTexture : null;
        widLoading.SetActive(false);
    }

    [Unreached]
    public void UpdateState() => widChecked?.SetActive(isLoaded);

    /// <summary>
    /// Does nothing: the picture changes only by <see cref="Load"/> and <see cref="Clear"/>.
    /// </summary>
    [Unreached]
    public void UpdateTexture()
    {
    }

    /// <summary>Does nothing: the mark is not the player's to set.</summary>
    [Unreached]
    public void OnClick_Check()
    {
    }

    protected override void OnCreate() => mainTexture = texUnit.Picture;

    /// <summary>
    /// Ends the load under way. Its source is let go of too, or its link to the owner's lifetime would stay for as
    /// long as the owner, one for each load.
    /// </summary>
    private void StopLoading()
    {
        loading?.Cancel();
        loading?.Dispose();
        loading = null;
    }

    private void Show(Picture? image)
    {
        widLoading.SetActive(false);
        isLoaded = image is not null;
        if (!isLoaded)
            return;

        texUnit.Picture = image;
        texUnit.Owner.Find<Tweener>()?.Restart();
    }
}
