namespace Quillo.UI.SpriteEffects;

/// <summary>Steps a sprite widget through pictures of its atlas.</summary>
[Unreached]
public class UISpriteAnimationEx : FrameAnimation<Sprite, UISpriteAnimationInfo, string>
{
    /// <summary>Whether the widget takes each picture's own size.</summary>
    public bool useSnap = true;

    public string framePrefix = "";

    /// <summary>A new prefix collects the frames anew and plays them from the first.</summary>
    public string namePrefix
    {
        get => framePrefix;
        set
        {
            if (framePrefix == value)
                return;

            framePrefix = value;
            RebuildFrames();
            Reset();
        }
    }

    /// <summary>Goes back to the first frame, and plays.</summary>
    public override void Reset()
    {
        base.Reset();
        Resume();
    }

    /// <summary>Takes as frames the atlas's sprites that start with the prefix, sorted as text.</summary>
    public void RebuildFrames(float defaultDuration = 0.1f)
    {
        frames.Clear();
        foreach (var name in sprTarget?.Atlas.NamesStartingWith(framePrefix) ?? [])
            frames.Add(new UISpriteAnimationInfo { frame = name, duration = defaultDuration });
    }

    protected override void Apply(Sprite target, string frame, bool stepped)
    {
        target.SpriteName = frame;
        if (useSnap && stepped)
            target.ResizeToPicture();
    }
}
