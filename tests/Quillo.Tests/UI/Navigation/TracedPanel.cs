namespace Quillo.Tests.UI;

/// <summary>A panel that notes which of its hooks ran, and answers true when its button closes it.</summary>
internal sealed class TracedPanel : UIPanelController
{
    private bool answer;

    public List<string> Hooks { get; } = [];

    public void Accept()
    {
        answer = true;
        Close();
    }

    public override void OnBecameTopPanel() => Hooks.Add("top");

    protected override void OnAwake() => Hooks.Add("awake");

    protected override void OnBeforeOpenning() => Hooks.Add("opening");

    protected override void OnStart() => Hooks.Add("start");

    protected override void OnClose() => Hooks.Add("close");

    protected override void OnBeforeClosing()
    {
        Hooks.Add("closing");
        SetResult(answer);
    }
}
