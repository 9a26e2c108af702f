/*
 * Wires the button's click, when the component is created, to an immediate change of scene;
 * sceneType is read at each click, so a value set later still counts.
 */
using Quillo.Utility.Inspector;

namespace Rolypop.Screens;

/// <summary>Makes a button change to a scene.</summary>
public sealed class WidgetChangeScene : Component
{
    public required Button btnChange;
    [PopupConstants(typeof(SceneType))]
    public required string sceneType;

    [Unreached]
    public bool isEnabled
    {
        get => btnChange.IsEnabled;
        set => btnChange.IsEnabled = value;
    }

    public void Click() => UINavigationController.instance.ChangeScene(sceneType, async: false);

    protected override void OnCreate() => btnChange.Clicked.Add(Click);
}
