namespace Quillo.UI;

public partial class UIPanelController
{
    public const int BACKDROP_DEPTH_2D = -1;
    public const int BACKDROP_DEPTH_3D = 100;

    private const float BackdropOverhang = 10;

    /// <summary>These are given the backdrop as the widget to follow.</summary>
    public RenderQueueModifier?[] renderQueueModifiers = [];

    private Button? backdropTouch;

    public Widget? backdropWidget { get; private set; }

    /// <summary>Puts a backdrop behind the panel, if there is a template for that kind.</summary>
    public void SetBackdrop(PanelBackdropType type)
    {
        if (type == PanelBackdropType.None || PanelBackdropTemplates.instance[type] is not { } template)
            return;

        var backdrop = template.Copy(Transform);
        backdropWidget = backdrop.Require<Widget>();
        backdropWidget.Anchor = Anchor.Fill(uiPanel, BackdropOverhang);
        backdropTouch = backdrop.Find<Button>();
        SetBackdrop(backdrop);
        if (config.fixBackdropSize)
            FixBackdropSize(backdrop);
        AimRenderQueueModifiers();
    }

    /// <summary>Sends an existing object behind the panel's widgets.</summary>
    public void SetBackdrop(SceneObject backdrop, bool checkRenderQueueModifiers = false)
    {
        backdrop.Require<Widget>().Depth = BACKDROP_DEPTH_2D;
        backdrop.Transform.LocalPosition = backdrop.Transform.LocalPosition with { Z = BACKDROP_DEPTH_3D };
    }

    /// <summary>Gives a backdrop the size of its box, in whole units. One without a box stays as it is.</summary>
    public void FixBackdropSize(SceneObject backdrop)
    {
        if (backdrop.Find<SolidBox>() is not { } box)
            return;

        var widget = backdrop.Require<Widget>();
        widget.Anchor = null;
        widget.Size = Vector2.Truncate(box.Size.AsVector2());
    }

    /// <summary>Sets the one callback for touches outside the popup; null removes it.</summary>
    /// <param name="onClick">Whether it takes a whole click, or only the beginning of a press.</param>
    public void CatchFallThroughTouchEvent(Action? callback, bool onClick = true)
    {
        if (backdropTouch is null)
            return;

        if (onClick)
            backdropTouch.Clicked.Set(callback);
        else
            InputListener.On(backdropTouch.Owner).Pressed = callback is null ? null : OnPress;

        void OnPress(bool isDown)
        {
            if (isDown)
                callback();
        }
    }

    private void AimRenderQueueModifiers()
    {
        foreach (var (index, modifier) in renderQueueModifiers.Index())
        {
            if (modifier.IsAlive())
                modifier.SetTarget(backdropWidget);
            else
                Log.Warning($"[QUILLO::UIPanelController] SetBackdrop:: renderQueueModifiers[{index}] is NULL");
        }
    }
}
