namespace Quillo.UI.SpriteEffects;

/// <summary>
/// The toolkit's flipbook, with word of each time its last frame has run out.
/// </summary>
[Unreached]
public class UISpriteAnimation2 : SpriteFlipbook
{
    public event Action? onComplete;

    public void ClearEventHandles() => onComplete = null;

    protected override void OnLapEnded() => onComplete?.Invoke();
}
