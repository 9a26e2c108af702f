namespace Quillo.UI;

public sealed partial class UINavigationController
{
    private const int DepthOfMissingCover = 1000;
    private const int ToastDepthAboveCovers = 10;

    private readonly List<ToastMessage> toastMessages = [];
    private Transform? toastMessageRoot;

    [Unreached]
    public void ShowToastMessage(string template) => ShowToastMessage(message: null, template);

    [Unreached]
    public void ShowToastMessage(Template template) => ShowToastMessage(message: null, template);

    /// <param name="template">The resource path of the toast's template.</param>
    public void ShowToastMessage(string? message, string template)
    {
        if (TemplateUtil.Load<Template>(template) is { } loaded)
            ShowToastMessage(message, loaded);
    }

    /// <summary>
    /// Shows a toast at the foot of the screen in the place of the older ones, which end at once: a stack of them
    /// would climb over the buttons of the panel.
    /// </summary>
    public void ShowToastMessage(string? message, Template template)
    {
        var toast = template.Copy(toastMessageRoot).Require<ToastMessage>();
        foreach (var older in toastMessages.ToArray())
            RemoveToast(older);

        toastMessages.Add(toast);
        if (!string.IsNullOrEmpty(message))
            toast.SetMessage(message);
        toast.Show(() => RemoveToast(toast));
    }

    /// <summary>Stops every toast where it is. Their objects go with the scene.</summary>
    public void ClearToastMessages()
    {
        toastMessages.ForEach(toast => toast.Stop());
        toastMessages.Clear();
    }

    private static int DepthOf(Component? cover) => cover?.Owner.Find<DrawPanel>()?.Depth ?? DepthOfMissingCover;

    private void RemoveToast(ToastMessage toast)
    {
        toastMessages.Remove(toast);
        toast.Stop();
        toast.Owner.Destroy();
    }

    private void CreateToastRoot()
    {
        var depth = Math.Max(DepthOf(loadingPanel), DepthOf(blockerPanel)) + ToastDepthAboveCovers;
        var panel = uiRoot.Owner.AddChild("_PanelToastMessage").Add(new DrawPanel { Depth = depth });

        var bottomCentre = new Vector2(0.5f, 0);
        var anchor = new Anchor(panel, new Rect(bottomCentre, bottomCentre), new Rect(-50, 0, 100, 100));
        toastMessageRoot = panel.Owner.AddChild("_Container").Add(new Widget { Anchor = anchor }).Transform;
    }
}
