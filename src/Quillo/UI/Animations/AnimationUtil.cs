namespace Quillo.UI;

/// <summary>Plays clips whose name a template may leave empty.</summary>
public static class AnimationUtil
{
    public static void Play(ClipPlayer anim, string name)
    {
        if (name != "")
            anim.Play(name);
    }
}
