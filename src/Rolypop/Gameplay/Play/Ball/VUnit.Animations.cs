namespace Rolypop.Gameplay;

// Appearing, merging and vanishing. A ball runs one of them at a time, and a replaced one never calls back.
public partial class VUnit
{
    public float tweenSpawnScale = 0.1f;
    public float tweenSpawnDuration = 0.16f;
    public Ease tweenSpawnEase = Ease.QuadOut;

    /// <summary>Whether a merging ball goes half the way to its partner, not all of it.</summary>
    public bool tweenMoveCenter = true;

    public float tweenMoveDuration = 0.21f;
    public Ease tweenMoveEase = Ease.QuadOut;
    public float tweenIncrUpDuration = 0.16f;
    public Ease tweenIncrEase = Ease.QuadOut;

    public float tweenKillScale;
    public float tweenKillDuration = 0.12f;
    public Ease tweenKillEase = Ease.QuadOut;

    private Tween? tweenMove;
    private MergeInFlight? merge;

    public void Spawn(Action? onFinished = null)
    {
        StopAnimation();
        moving = true;
        Transform.LocalScale = new Vector3(tweenSpawnScale);
        tweenMove = Tween.Scale(Transform, GetScale(level), tweenSpawnDuration).Eased(tweenSpawnEase).WhenDone(() =>
        {
            moving = false;
            SetScale();
            onFinished?.Invoke();
        });
    }

    /// <summary>This ball moves onto the other, swallows it and grows a level.</summary>
    public void Merge(VUnit other, Action? onFinished)
    {
        StopAnimation();
        other.moving = true;
        other.isEnabled = false;
        other.Halt();
        moving = true;
        Halt();
        rb.Kind = BodyKind.Guided;
        IncrActionId();

        var grown = GetScale(level + 1);
        var meetingPoint = tweenMoveCenter ? (pos + other.pos) / 2 : other.pos;
        // Raised by what the radius grows, so that the ball does not sink into whatever is under it.
        var target = meetingPoint + Vector3.UnitY * (grown.X / 2 - radius);
        merge = new MergeInFlight(other, target, Math.Min(level + 1, scales.Length), onFinished);
        tweenMove = new Timeline()
            .Append(Tween.Move(Transform, target, tweenMoveDuration).Eased(tweenMoveEase).WhenDone(SwallowPartner))
            .Append(Tween.Scale(Transform, grown, tweenIncrUpDuration).Eased(tweenIncrEase))
            .WhenDone(EndMerge);
    }

    /// <summary>Brings a merge that this ball leads to its end at once, its partner's vanishing included.</summary>
    public void CompleteMerge()
    {
        if (merge is not { } inFlight)
            return;

        tweenMove?.Kill();
        Transform.LocalPosition = inFlight.Target;
        SwallowPartner();
        inFlight.Partner.StopAnimation();
        inFlight.Partner.willRemove = true;
        EndMerge();
    }

    /// <summary>Leaves the physics at once, and shrinks away after the delay.</summary>
    public void Kill(float delay, Action? onStarted, Action? onFinished)
    {
        StopAnimation();
        moving = true;
        isEnabled = false;
        Halt();
        tweenMove = Tween.Scale(Transform, new Vector3(tweenKillScale), tweenKillDuration)
            .Eased(tweenKillEase)
            .Delayed(delay)
            .WhenStarted(onStarted)
            .WhenDone(() => willRemove = true)
            .WhenDone(onFinished);
    }

    private void SwallowPartner()
    {
        if (merge!.Partner.IsAlive())
            merge.Partner.Kill(delay: 0, onStarted: null, onFinished: null);
        IncrLevel(1, merge.Level, updateBody: true, setScale: false);
    }

    private void EndMerge()
    {
        (var onFinished, merge) = (merge!.OnFinished, null);
        moving = false;
        Halt();
        isEnabled = true;
        UpdateLevel(updateBody: false, setScale: true);
        onFinished?.Invoke();
    }

    private void StopAnimation()
    {
        tweenMove?.Kill();
        (tweenMove, merge) = (null, null);
    }

    private sealed record MergeInFlight(VUnit Partner, Vector3 Target, int Level, Action? OnFinished);
}
