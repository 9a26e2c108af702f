namespace Quillo.UI;

/// <summary>Plays a clip, or several in a row, and calls back at the end.</summary>
public class AnimationEndListener : Behaviour
{
    public enum ActionPreset
    {
        None,
        Deactivate,
        Destroy,
    }

    public ClipPlayer? anim;
    public Clip? clip;

    /// <summary>What happens to the object when a clip ends.</summary>
    public ActionPreset onEndAction;

    [Unreached]
    public string lastPlayedClip = "";

    private Action? onEnd;
    private Task? delayCall;
    private List<string>? sequence;

    [Unreached]
    public ClipPlayer? targetAnimation => anim;
    [Unreached]
    public Clip? targetClip => clip;
    public float duration => anim?.DefaultClip?.Length ?? 0;
    [Unreached]
    public bool isPlaying => anim.IsAlive() && Owner.IsActive && anim.IsPlaying;

    private string DefaultName => anim?.DefaultClip?.Name ?? "";

    /// <summary>Gives an object a player of these clips, the first being the default, and a listener on it.</summary>
    public static AnimationEndListener AddTo(SceneObject owner, params ReadOnlySpan<Clip> clips)
    {
        var player = owner.Add(new ClipPlayer(clips));
        return owner.Add(new AnimationEndListener { anim = player, clip = player.DefaultClip });
    }

    public void Play(Action? onEnd = null) => Play(DefaultName, onEnd);

    public void Play(Action? onEnd, float speed) => Play(DefaultName, onEnd, speed);

    public void Play(float delay, Action? onEnd = null, float speed = 1) => Play(delay, DefaultName, onEnd, speed);

    /// <summary>Plays from the start, at the speed the clip last had.</summary>
    public void Play(string name, Action? onEnd = null) => Start(name, onEnd, progress: 0, speed: null);

    public void Play(string name, Action? onEnd, float speed) => Start(name, onEnd, progress: 0, speed);

    public void Play(float delay, string name, Action? onEnd = null, float speed = 1)
    {
        KillDelayCall();
        if (delay > 0)
            delayCall = TaskUtil.DelayCall(delay, () => Play(name, onEnd, speed));
        else
            Play(name, onEnd, speed);
    }

    [Unreached]
    public void PlaySequence(IEnumerable<string> names, Action? onEnd = null, float speed = 1) =>
        PlaySequence(0, names, onEnd, speed);

    /// <summary>
    /// Plays clips one after the other; only the first waits for the delay.
    /// </summary>
    [Unreached]
    public void PlaySequence(float delay, IEnumerable<string> names, Action? onEnd = null, float speed = 1)
    {
        sequence = [.. names];
        OnSequenceStep(onEnd, isFirst: true, delay, speed);
    }

    [Unreached]
    public void OnSequenceStep(Action? onEnd, bool isFirst = false, float delay = 0, float speed = 1)
    {
        if (sequence is not [var name, ..])
        {
            onEnd?.Invoke();
            return;
        }

        sequence.RemoveAt(0);
        Play(isFirst ? delay : 0, name, () => OnSequenceStep(onEnd, isFirst: false, delay, speed), speed);
    }

    public void Resume(float progress, Action? onEnd = null, float speed = 1) =>
        Resume(progress, DefaultName, onEnd, speed);

    public void Resume(float progress, string name, Action? onEnd = null, float speed = 1) =>
        Start(name, onEnd, progress, speed);

    /// <summary>Stops without calling back.</summary>
    public void Stop()
    {
        KillDelayCall();
        KillSequence();
        if (clip is not null)
            anim?.FindState(clip.Name)?.Ended = null;
        onEnd = null;
        anim?.Stop();
    }

    public void KillDelayCall()
    {
        delayCall?.Stop();
        delayCall = null;
    }

    public void KillSequence() => sequence = null;

    /// <summary>
    /// Listens for a clip's end, in place of what listened for it on this player. Without a new callback, that of
    /// an unfinished play is kept. A clip that the player does not have only leaves the callback for a later end.
    /// </summary>
    public void AddEndEventTo(Clip clip, Action? onEnd = null)
    {
        this.onEnd = onEnd ?? this.onEnd;
        anim?.FindState(clip.Name)?.Ended = this.onEnd is null && onEndAction == ActionPreset.None ? null : OnEnd;
    }

    public void OnEnd()
    {
        var callback = onEnd;
        onEnd = null;
        callback?.Invoke();

        if (onEndAction == ActionPreset.Destroy)
            Owner.Destroy();
        else if (onEndAction == ActionPreset.Deactivate)
            Owner.ToggleActive(false);
    }

    protected override void OnDestroy()
    {
        KillDelayCall();
        KillSequence();
    }

    private void Start(string name, Action? onEnd, float progress, float? speed)
    {
        KillDelayCall();
        if (Owner.IsDestroyed || !anim.IsAlive())
            return;

        Owner.ToggleActive(true);
        var state = anim[name];
        AddEndEventTo(state.Clip, onEnd);
        state.Progress = progress;
        state.Speed = speed ?? state.Speed;
        anim.Play(name);
        lastPlayedClip = name;
    }
}
