/*
 * Chains tweeners through their Finished callbacks. OnCreate adds OnTweenFinished to the members
 * and switches them off, and OnEnable starts the first. Each finish then enables the next, and the
 * last one ends the sequence.
 */
namespace Quillo.UI;

/// <summary>Plays tweeners one after the other. It runs through its list once, with no progress of its own.</summary>
public sealed class TweenSequence : Tweener
{
    public List<Tweener?> tweeners = [];

    private int currentTweenIndex;

    [Unreached]
    public static TweenSequence Begin(SceneObject go, float duration) => StartOn<TweenSequence>(go, duration);

    public void OnTweenFinished()
    {
        // With three members the index goes to 1, 2 and then 3, which is past the end.
        if (++currentTweenIndex < tweeners.Count)
        {
            Switch(tweeners[currentTweenIndex], on: true);
            return;
        }

        // Callbacks run while the sequence is still enabled; it is switched off after them.
        Finished.Run();
        Enabled = false;
    }

    protected override void OnCreate()
    {
        foreach (var member in tweeners)
        {
            member?.Finished.Add(OnTweenFinished);
            Switch(member, on: false);
        }
    }

    protected override void OnEnable() => Switch(tweeners.FirstOrDefault(), on: true);

    protected override void OnDisable() => tweeners.ForEach(member => Switch(member, on: false));

    protected override void OnUpdate()
    {
    }

    protected override void Apply(float amount, bool finished)
    {
    }

    private static void Switch(Tweener? member, bool on)
    {
        if (member.IsAlive())
            member.Enabled = on;
    }
}
