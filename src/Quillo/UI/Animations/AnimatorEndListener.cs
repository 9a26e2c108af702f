namespace Quillo.UI;

/// <summary>Plays a state of an animator's first layer and calls back when it has run once.</summary>
public class AnimatorEndListener : Behaviour
{
    public required StateAnimator anim;

    private Action? onEnd;

    public string stateName { get; private set; } = "";

    /// <summary>The state as last seen.</summary>
    public StateSnapshot state { get; private set; }

    /// <summary>The clips that played at the start.</summary>
    [Unreached]
    public Clip[]? infos { get; private set; }

    public bool isPlaying { get; private set; }

    private AnimatorLayer BaseLayer => anim.Layers[0];

    [Unreached]
    public void SetSpeed(float speed) => anim.Speed = speed;

    /// <summary>Plays the state named like the current clip.</summary>
    public void Play(Action? onEnd = null) =>
        Play(BaseLayer.Current.Clip?.Name ?? throw new InvalidOperationException($"{anim} has no state."), onEnd);

    public void Play(string name, Action? onEnd = null)
    {
        this.onEnd = onEnd;
        (anim.Speed, anim.Enabled) = (1, true);
        anim.Play(name);
        (stateName, infos, isPlaying) = (name, BaseLayer.Current.Clips, true);
    }

    public void Stop()
    {
        (stateName, infos, isPlaying, onEnd) = ("", null, false, null);
        (anim.Speed, anim.Enabled) = (0, false);
    }

    /// <summary>Calls back ahead of the end; meant for a clip's cue.</summary>
    public void OnEnd()
    {
        var callback = onEnd;
        onEnd = null;
        callback?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;

        state = BaseLayer.Current;
        if (state.Loops || state.Progress < 1)
            return;

        BaseLayer.Play(stateName, progress: 1);
        OnEnd();
        Stop();
    }
}
