namespace Quillo.UI;

/// <summary>
/// Questions about a layer's focus state: the one it is heading for, or else the one it is in.
/// A missing animator answers false, 0 or null.
/// </summary>
public static class AnimatorExtension
{
    public const string BASE_LAYER_NAME = StateAnimator.BaseLayerName + ".";

    [Unreached]
    public static bool HasParameter(this StateAnimator? animator, string name) =>
        animator.IsAlive() && animator.Parameters.ContainsKey(name);

    [Unreached]
    public static StateSnapshot GetFocusStateInfo(this StateAnimator? animator, int layerIndex = 0)
    {
        if (!animator.IsAlive())
            return default;

        var layer = animator.Layers[layerIndex];
        return layer.IsInTransition ? layer.Next : layer.Current;
    }

    [Unreached]
    public static Clip[]? GetFocusClipInfo(this StateAnimator? animator, int layerIndex = 0) =>
        animator.IsAlive() ? animator.GetFocusStateInfo(layerIndex).Clips : null;

    [Unreached]
    public static bool IsPlaying(this StateAnimator? animator, int layerIndex = 0) =>
        animator.GetFocusStateInfo(layerIndex) is { Clip: not null } and ({ Loops: true } or { Progress: < 1 });

    [Unreached]
    public static bool IsPlaying(this StateAnimator? animator, string stateName, int layerIndex = 0) =>
        animator.IsPlaying(layerIndex) && animator.GetFocusStateInfo(layerIndex).Name == stateName;

    // The layer has no default here: a single number is a layer.
    [Unreached]
    public static bool IsPlaying(this StateAnimator? animator, int fullPathHash, int layerIndex) =>
        animator.IsPlaying(layerIndex) && animator.GetFocusStateInfo(layerIndex).PathHash == fullPathHash;

    [Unreached]
    public static float GetAnimatorStateLength(this StateAnimator? animator, int layerIndex = 0) =>
        animator.GetFocusStateInfo(layerIndex).Length;

    /// <summary>The length of the animator's first clip, whatever the layer.</summary>
    [Unreached]
    public static float GetAnimationClipLengh(this StateAnimator? animator, int layerIndex = 0) =>
        ClipsOf(animator).FirstOrDefault()?.Length ?? 0;

    [Unreached]
    public static float GetAnimationClipLengh(this StateAnimator? animator, string clipName, int layerIndex = 0) =>
        ClipsOf(animator).FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0;

    [Unreached]
    public static float GetNormalizedTime(this StateAnimator? animator, int layerIndex = 0) =>
        animator.GetFocusStateInfo(layerIndex).Progress;

    [Unreached]
    public static float GetNormalizedTime(this StateAnimator? animator, int fullPathHash, int layerIndex) =>
        animator.GetFocusStateInfo(layerIndex) is var focus && focus.PathHash == fullPathHash ? focus.Progress : 0;

    [Unreached]
    public static float GetTime(this StateAnimator? animator, int layerIndex = 0) =>
        animator.GetAnimatorStateLength(layerIndex) * animator.GetNormalizedTime(layerIndex);

    /// <summary>Jumps to a time, given in lengths of the state, in the state named like the focus clip.</summary>
    [Unreached]
    public static void SetTime(this StateAnimator? animator, float time, int layerIndex = 0)
    {
        if (animator.GetFocusStateInfo(layerIndex).Clip is { } clip)
            animator!.Layers[layerIndex].Play(clip.Name, time);
    }

    [Unreached]
    private static IEnumerable<Clip> ClipsOf(StateAnimator? animator) => animator.IsAlive() ? animator.Clips : [];
}
