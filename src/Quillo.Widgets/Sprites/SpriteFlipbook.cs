namespace Quillo.Widgets;

/// <summary>
/// Steps the sprite on its object, in real time, through the atlas's pictures whose names share a prefix.
/// </summary>
public class SpriteFlipbook : Behaviour
{
    private Sprite? sprite;
    private string[] names = [];
    private int index;
    private float elapsed;

    public int FramesPerSecond { get; set; } = 30;

    public bool Loops { get; set; } = true;

    /// <summary>Whether the sprite takes each picture's own size.</summary>
    public bool Snaps { get; set; } = true;

    public bool IsPlaying { get; set; } = true;

    public string NamePrefix
    {
        get;
        set
        {
            field = value;
            CollectNames();
        }
    } = "";

    /// <summary>Plays from the first picture.</summary>
    public void Restart()
    {
        (index, elapsed, IsPlaying) = (0, 0, true);
        ShowFrame();
    }

    protected override void OnFirstFrame()
    {
        sprite = Owner.Require<Sprite>();
        CollectNames();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || names.Length < 2 || FramesPerSecond <= 0)
            return;

        var frameTime = 1f / FramesPerSecond;
        for (elapsed += Clock.UnscaledDelta; IsPlaying && elapsed > frameTime;)
        {
            elapsed -= frameTime;
            if (++index >= names.Length)
            {
                (index, IsPlaying) = (0, Loops);
                OnLapEnded();
            }

            if (IsPlaying)
                ShowFrame();
        }
    }

    /// <summary>Called when the last picture has had its time. It may set <see cref="IsPlaying"/>.</summary>
    protected virtual void OnLapEnded()
    {
    }

    private void CollectNames() => names = sprite is null ? [] : [.. sprite.Atlas.NamesStartingWith(NamePrefix)];

    private void ShowFrame()
    {
        if (sprite is null || index >= names.Length)
            return;

        sprite.SpriteName = names[index];
        if (Snaps)
            sprite.ResizeToPicture();
    }
}
