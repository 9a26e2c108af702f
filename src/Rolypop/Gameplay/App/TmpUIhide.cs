namespace Rolypop.Gameplay;

/// <summary>
/// Two handlers that a template's buttons may be bound to by name. Neither changes anything.
/// </summary>
[Unreached]
public sealed class TmpUIhide : Component
{
    public List<Widget> uis = [];

    public void TmpHide()
    {
    }

    public void TmpShow()
    {
    }
}
