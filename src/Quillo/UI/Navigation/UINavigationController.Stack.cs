namespace Quillo.UI;

public sealed partial class UINavigationController
{
    // From the root up.
    private readonly List<UIPanelController> panels = [];
    private int dynamicDepth = DYNAMIC_PANEL_DEPTH_2D;

    [Unreached]
    public string topPanelType { get; set; } = "";

    public UIPanelController topPanel => panels[^1];

    /// <summary>Whether any panel that was pushed by key is on the stack.</summary>
    public bool hasOpenedPanel => panels.Exists(static panel => panel.GetPanelType() != PanelTemplates.STATIC);

    /// <summary>Always false in a scene that has a loading panel.</summary>
    [Unreached]
    public bool IsTopPanel(UIPanelController panel) => !hasLoadingPanel && panels.LastOrDefault() == panel;

    /// <summary>The panel of a key that is nearest the top or, in reverse, nearest the bottom.</summary>
    public UIPanelController? GetPanel(string type, bool reverse = false)
    {
        for (var i = 0; i < panels.Count; i++)
        {
            var panel = reverse ? panels[i] : panels[^(i + 1)];
            if (panel.GetPanelType() == type)
                return panel;
        }

        return null;
    }

    /// <summary>Makes the panel of a key on top of the stack. Input is blocked until it has opened.</summary>
    public UIPanelController PushPanel(string type, PanelBackdropType? backdropType = null)
    {
        topPanelType = type;
        var panel = CreatePanel(type);
        rootPanel ??= panel;
        ApplyTopPanelConfigToPanels(panel.config);
        panel.ApplyTopPanelConfig(panel.config);

        dynamicDepth += STEP_PANEL_DEPTH_2D;
        RecordPanel(isOn: true, type);
        Stack(panel, type, dynamicDepth, backdropType);
        return panel;
    }

    /// <summary>Pushes a panel whose class the opener knows.</summary>
    public T PushPanel<T>(string type)
        where T : UIPanelController => (T)PushPanel(type);

    /// <summary>Removes and destroys the top panel, without its closing hooks and callbacks.</summary>
    public UIPanelController PopPanel()
    {
        AssertRootPanel();
        return PopAbove(panels.Count - 2)[0];
    }

    /// <summary>Removes and destroys a panel wherever it is on the stack, if it is there at all.</summary>
    public UIPanelController PopPanel(UIPanelController panel)
    {
        AssertRootPanel();
        if (panel == panels.LastOrDefault())
            return PopPanel();

        if (panels.Contains(panel))
            Discard(panel);
        return panel;
    }

    /// <summary>
    /// Pops, top first, the panels above the one of a key; none when no panel has that key.
    /// </summary>
    [Unreached]
    public List<UIPanelController> PopToPanel(string type) =>
        GetPanel(type) is { } kept ? PopAbove(panels.IndexOf(kept)) : [];

    [Unreached]
    public List<UIPanelController> PopToRootPanel()
    {
        // Counted from the stack, so that the gaps left by panels popped from its middle are closed too.
        dynamicDepth = DYNAMIC_PANEL_DEPTH_2D + (panels.Count - 1) * STEP_PANEL_DEPTH_2D;
        return PopAbove(0);
    }

    /// <summary>Shows or hides every stacked panel, from the top down, as the top panel's settings say.</summary>
    public void ApplyTopPanelConfigToPanels(UIPanelControllerConfig topPanelConfig)
    {
        // A copy, since a panel's hooks may push or pop.
        foreach (var panel in Enumerable.Reverse(panels).ToArray())
            panel.ApplyTopPanelConfig(topPanelConfig);
    }

    /// <summary>
    /// Draws the panels of some keys once, unseen, and destroys them again. Their first opening then finds its
    /// pictures and letters ready, instead of taking several frames' time to draw them. For a moment when a long
    /// frame is hidden, such as behind the loading cover.
    /// </summary>
    public void Rehearse(params string[] types)
    {
        var copies = new List<UIPanelController>();
        try
        {
            foreach (var type in types)
                copies.Add(CreatePanel(type));
            Stage.Rehearse();
        }
        finally
        {
            copies.ForEach(static panel => panel.Owner.DestroyNow());
        }
    }

    private UIPanelController CreatePanel(string type)
    {
        var template = PanelTemplates.instance[type] ?? throw new KeyNotFoundException($"There is no panel '{type}'.");
        var copy = template.Copy(uiRoot.Transform, active: false);
        if (copy.Find<UIPanelController>() is not { } panel)
        {
            copy.DestroyNow();
            throw new InvalidOperationException($"The template of '{type}' has no {nameof(UIPanelController)}.");
        }

        copy.SetActive(true);
        return panel;
    }

    private void Stack(UIPanelController panel, string type, int depth, PanelBackdropType? backdropType)
    {
        panels.Add(panel);
        topPanelType = type;
        panel.OnPanelPushed(type, this, depth, panels.Count * STEP_PANEL_DEPTH_3D, backdropType);

        // A panel that closed while it was being created found nothing to pop then.
        if (panel.isClosed)
            PopPanel(panel);
        else
            panel.OnBecameTopPanel();
    }

    private List<UIPanelController> PopAbove(int keptIndex)
    {
        var popped = panels[(keptIndex + 1)..];
        popped.Reverse();
        popped.ForEach(Discard);
        dynamicDepth -= popped.Count * STEP_PANEL_DEPTH_2D;
        RefreshTop();
        return popped;
    }

    private void Discard(UIPanelController panel)
    {
        panels.Remove(panel);
        RecordPanel(isOn: false, panel.GetPanelType());
        panel.OnPanelPopped();
        panel.Owner.Destroy();
    }

    private void RefreshTop()
    {
        if (panels is not [.., var top])
            return;

        topPanelType = top.GetPanelType();
        ApplyTopPanelConfigToPanels(top.config);
        top.OnBecameTopPanel();
    }
}
