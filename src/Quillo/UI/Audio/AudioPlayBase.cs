namespace Quillo.UI;

/// <summary>A component that plays one audio item.</summary>
public class AudioPlayBase : Behaviour
{
    public AudioItemInfo target = new();

    public virtual bool canPlay => Enabled;

    public virtual void Play() => AudioUtil.Play(target);

    [Unreached]
    public virtual void Stop(float fadeOut) => AudioUtil.Stop(target, fadeOut);
}
