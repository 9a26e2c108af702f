namespace Quillo.UI;

/// <summary>The changes of the toggle and the counting label on an object.</summary>
internal static class ValueChanges
{
    public static bool HasSource(SceneObject owner) => owner.Has<Toggle>() || owner.Has<TweenLabelCounter>();

    /// <summary>Calls back on each change, with whether the new value is the one asked for.</summary>
    public static void Listen(SceneObject owner, Func<bool> wantedBool, Func<float> wantedFloat, Action<bool> onChange)
    {
        if (owner.Find<Toggle>() is { } toggle)
            toggle.Changed.Add(() => onChange(toggle.Value == wantedBool()));
        if (owner.Find<TweenLabelCounter>() is { } counter)
            counter.onChange.Add(() => onChange(counter.value == wantedFloat()));
    }
}
