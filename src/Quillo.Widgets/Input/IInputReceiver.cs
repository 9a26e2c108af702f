namespace Quillo.Widgets;

/// <summary>
/// A component that hears of the input that hits its object. It implements only the messages it cares for;
/// <see cref="InputRouter.Current"/> tells which pointer a message is about. Distances are in UI units.
/// </summary>
public interface IInputReceiver
{
    /// <summary>Whether it gets its messages even while the control on its object cannot be used.</summary>
    bool ListensOnUnusableControl => false;

    /// <summary>Whether drags that begin here stay here, instead of going to a surface above.</summary>
    bool KeepsDrags => false;

    void OnHover(bool isOver) { }

    /// <summary>The mouse has rested on the object for a while, or has left it after that.</summary>
    void OnTooltip(bool show) { }

    void OnPress(bool isDown) { }

    /// <summary>The object gained or lost the keyboard, which goes to whatever was pressed last.</summary>
    void OnSelect(bool isSelected) { }

    void OnClick() { }

    /// <summary>Follows the second of two quick clicks.</summary>
    void OnDoubleClick() { }

    void OnDragStart() { }

    void OnDrag(Vector2 delta) { }

    void OnDragEnd() { }

    /// <summary>A drag that began on <paramref name="dragged"/> has come over this object.</summary>
    void OnDragOver(SceneObject dragged) { }

    void OnDragOut(SceneObject dragged) { }

    /// <summary>A drag that began on another object has ended over this one.</summary>
    void OnDrop(SceneObject dragged) { }

    void OnWheel(float notches) { }

    void OnKey(KeyStroke stroke) { }

    void OnText(string text) { }

    /// <summary>Follows the Enter key's own message.</summary>
    void OnSubmit() { }
}
