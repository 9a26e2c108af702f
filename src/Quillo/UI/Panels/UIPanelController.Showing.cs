namespace Quillo.UI;

public partial class UIPanelController
{
    /// <summary>Objects of this panel that are switched off while another panel is on top.</summary>
    public SceneObject[] autoHideTargets = [];

    private SceneObject[] disabledTargets = [];

    /// <summary>Shows the panel if the settings are its own, and else hides as much of it as they ask for.</summary>
    public void ApplyTopPanelConfig(UIPanelControllerConfig topPanelConfig)
    {
        if (topPanelConfig == config)
        {
            BeforeShow(Owner.IsActive);
            Show();
            AfterShow(Owner.IsActive);
            return;
        }

        BeforeHide(Owner.IsActive);
        if (topPanelConfig.hidePreviousPanels)
            Hide();
        AfterHide(Owner.IsActive);
    }

    public void Show() => OnShow(stateChanged: Switch(active: true));

    public void Hide()
    {
        if (config.alwaysShow)
            return;

        OnHide(stateChanged: Switch(active: false));

        // Not at once, since the push that hides the panel is still under way.
        if (isClosing)
            StartAfterDelay(SkipRestOfClosing, 1);
    }

    /// <summary>Switches back on what <see cref="BeforeHide"/> switched off.</summary>
    protected virtual void BeforeShow(bool visible)
    {
        foreach (var target in disabledTargets)
            target.SetActive(true);
        disabledTargets = [];
    }

    protected virtual void OnShow(bool stateChanged)
    {
    }

    protected virtual void AfterShow(bool visible)
    {
    }

    /// <summary>Called whenever the top of the stack changes to another panel, even one that hides nothing.</summary>
    protected virtual void BeforeHide(bool visible)
    {
        if (disabledTargets.Length > 0)
            return;

        disabledTargets = Array.FindAll(autoHideTargets, target => target.IsActive);
        foreach (var target in disabledTargets)
            target.SetActive(false);
    }

    protected virtual void OnHide(bool stateChanged)
    {
    }

    protected virtual void AfterHide(bool visible)
    {
    }

    private bool Switch(bool active)
    {
        var changes = Owner.IsActive != active;
        Owner.SetActive(active);
        return changes;
    }
}
