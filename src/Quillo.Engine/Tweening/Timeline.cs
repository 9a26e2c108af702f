namespace Quillo.Engine.Tweening;

/// <summary>
/// A sequence of tweens that play, loop and are killed as one. A tween is set up fully before it joins.
/// When a member that has yet to finish loses its target, the whole timeline ends.
/// </summary>
public sealed class Timeline : Tween
{
    private readonly List<(float Start, Tween Tween)> members = [];
    private float length;

    internal override bool HasLostTarget =>
        base.HasLostTarget || members.Exists(static member => member.Tween is { IsPlaying: true, HasLostTarget: true });

    private protected override float LoopSeconds => length;

    /// <summary>Adds a tween after everything so far.</summary>
    public Timeline Append(Tween tween) => Insert(length, tween);

    /// <summary>Adds a tween at a time of its own, alongside whatever else plays then.</summary>
    public Timeline Insert(float start, Tween tween)
    {
        Tweens.Remove(tween);

        // Kept in order of start, so that after a long frame each member still finds what the earlier ones left.
        members.Insert(members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        length = Math.Max(length, start + tween.TotalSeconds);
        return this;
    }

    internal override bool Involves(object target) =>
        base.Involves(target) || members.Exists(member => member.Tween.Involves(target));

    private protected override void Show(float seconds)
    {
        for (var i = 0; i < members.Count && IsPlaying; i++)
            members[i].Tween.PlayTo(seconds - members[i].Start);
    }

    private protected override void ReturnToStart()
    {
        for (var i = members.Count - 1; i >= 0; i--)
            members[i].Tween.Rewind();
    }
}
