namespace Quillo.UI;

/// <summary>
/// Has the button on its object show and hide another object by turns.
/// </summary>
[Unreached]
public sealed class UIButtonToggleTarget : Behaviour
{
    public SceneObject? target;

    public void OnClick_Toggle() => target?.ToggleActive();

    protected override void OnFirstFrame()
    {
        if (target.IsAlive())
            Owner.Find<Button>()?.Clicked.Add(OnClick_Toggle);
    }
}
