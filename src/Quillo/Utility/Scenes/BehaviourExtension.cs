namespace Quillo.Utility;

/// <summary>
/// Switches the object that carries a behaviour, not the behaviour itself. Its lookups are those of
/// <see cref="ComponentExtension"/>.
/// </summary>
[Unreached]
public static class BehaviourExtension
{
    public static void ToggleActive(this Behaviour behaviour, bool active) => behaviour.Owner.ToggleActive(active);

    public static void ToggleActive(this Behaviour behaviour) => behaviour.Owner.ToggleActive();

    /// <inheritdoc cref="SceneObjectExtension.Flush"/>
    public static void Flush(this Behaviour behaviour) => behaviour.Owner.Flush();

    /// <inheritdoc cref="SceneObjectExtension.ToggleItems"/>
    public static void ToggleItems(
        this IReadOnlyList<Behaviour> items, int index, bool onlyOne = false, bool reversed = false) =>
        SceneObjectExtension.ToggleEach(items, index, onlyOne, reversed, ToggleActive);
}
