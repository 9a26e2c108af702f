namespace Quillo.Engine.Scenes;

/// <summary>A live component that hears of the trigger contacts of a <see cref="Solid"/> on its object.</summary>
public interface ITriggerListener
{
    void OnContactBegan(Solid other);

    /// <summary>The two have parted, or one of them is no longer live.</summary>
    void OnContactEnded(Solid other);
}
