namespace Quillo.UI;

/// <summary>
/// Lays out the grid on its object, and again at the frame's end for children that came or went meanwhile.
/// </summary>
[Unreached]
public sealed class UIGridReposition : Behaviour
{
    private Grid? widGrid;

    public void Reposition() => StartRoutine(RepositionTwice());

    protected override void OnCreate() => widGrid = Owner.Require<Grid>();

    protected override void OnFirstFrame() => Reposition();

    private IEnumerator<Wait?> RepositionTwice()
    {
        widGrid?.Arrange();
        yield return WaitUtil.waitForEndOfFrame;
        widGrid?.Arrange();
        Enabled = false;
    }
}
