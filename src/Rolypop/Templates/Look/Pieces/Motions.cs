namespace Rolypop.Templates;

/// <summary>
/// Entrances and idle motions. The entrances of a panel's direct children are its opening animation, which ends with
/// the first of them and plays backwards when it closes; any other plays when its piece is first shown.
/// </summary>
public static class Motions
{
    /// <summary>Grows into place with a slight overshoot.</summary>
    public static SceneObject PoppingIn(this SceneObject piece, float delay = 0, float fromScale = 0.7f)
    {
        piece.Add(new PopTweener(fromScale) { Duration = Timings.Pop, Delay = delay, Ease = Ease.BackOut });
        return piece;
    }

    /// <inheritdoc cref="PoppingIn(SceneObject, float, float)"/>
    public static T PoppingIn<T>(this T piece, float delay = 0, float fromScale = 0.7f)
        where T : Component => piece.With(owner => owner.PoppingIn(delay, fromScale));

    public static SceneObject FadingIn(this SceneObject piece, float delay = 0)
    {
        piece.Add(new AlphaTweener { From = 0, To = 1, Duration = Timings.Fade, Delay = delay });
        return piece;
    }

    /// <summary>Keeps the piece moving. Neighbours fall out of step when given phases between 0 and 1.</summary>
    public static SceneObject Idling(this SceneObject piece, Idle motion, float strength = 1, float phase = 0)
    {
        piece.Add(new IdleMotion(motion, strength, phase));
        return piece;
    }

    /// <inheritdoc cref="Idling(SceneObject, Idle, float, float)"/>
    public static T Idling<T>(this T piece, Idle motion, float strength = 1, float phase = 0)
        where T : Component => piece.With(owner => owner.Idling(motion, strength, phase));
}
