/*
 * Compares its trigger with each lifecycle callback and plays the inherited target on the one that
 * matches; None matches nothing.
 */
namespace Quillo.UI;

/// <summary>Plays its item at one moment of its own life.</summary>
public class AudioPlaySingle : AudioPlayBase
{
    public enum Trigger
    {
        None,
        OnAwake,
        OnStart,
        OnEnabled,
        OnDisabled,
    }

    public Trigger trigger = Trigger.OnAwake;

    protected override void OnCreate() => PlayIf(trigger == Trigger.OnAwake && canPlay);

    protected override void OnFirstFrame() => PlayIf(trigger == Trigger.OnStart && canPlay);

    /// <summary>
    /// Unlike the two callbacks above, this one and OnDisable play without asking canPlay.
    /// </summary>
    protected override void OnEnable() => PlayIf(trigger == Trigger.OnEnabled);

    protected override void OnDisable() => PlayIf(trigger == Trigger.OnDisabled);

    private void PlayIf(bool isDue)
    {
        if (isDue)
            Play();
    }
}
