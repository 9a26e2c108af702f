namespace Quillo.Widgets;

/// <summary>Delivers input to the receivers on an object, any of which may change the scene.</summary>
internal static class Messages
{
    public static void Send(this SceneObject? target, Action<IInputReceiver> message) =>
        target.Send(message, static (receiver, message) => message(receiver));

    public static void Send<T>(this SceneObject? target, T argument, Action<IInputReceiver, T> message)
    {
        if (target is not { IsActiveInHierarchy: true })
            return;

        // Chosen beforehand, so that a click that hides its button is still heard by the button's sound.
        using var receivers = ScratchList<IInputReceiver>.Rent();
        var isUsable = target.Find<Control>() is not { IsEnabled: false };
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsLive: true } and IInputReceiver receiver
                && (isUsable || receiver.ListensOnUnusableControl))
            {
                receivers.Items.Add(receiver);
            }
        }

        foreach (var receiver in receivers.Items)
            Guard.Run((message, receiver, argument), static call => call.message(call.receiver, call.argument));
    }
}
