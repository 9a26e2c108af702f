namespace Quillo.UI.SpriteEffects;

/// <summary>
/// Flashes the sprite on its object towards a colour, and fades it back.
/// </summary>
[Unreached]
public class SpriteFlash : Behaviour
{
    private const string FlashColor = "_FlashColor";
    private const string FlashAmount = "_FlashAmount";

    public Color color = Color.White;
    public float duration = 0.25f;

    private Material mat = new();
    private Routine? task;

    public void Flash()
    {
        task?.Stop();
        task = StartRoutine(FadeBack());
    }

    protected override void OnCreate()
    {
        mat = Owner.Require<SpriteRenderer>().OwnMaterial;
        mat.Effect = DrawFlashed;
    }

    protected override void OnFirstFrame() => mat.Values.Colors[FlashColor] = color;

    // Hiding the object ends the routine, which must not leave the sprite coloured for good.
    protected override void OnDisable() => mat.Values.Numbers[FlashAmount] = 0;

    private static void DrawFlashed(SpriteRenderer sprite, Painter painter)
    {
        sprite.DrawPass(painter, sprite.Picture!, sprite.Tint);
        var flash = sprite.ColorOf(FlashColor).Faded(sprite.NumberOf(FlashAmount) * sprite.Tint.A);
        if (flash.A > 0)
            sprite.DrawPass(painter, sprite.Picture!.Silhouette, flash);
    }

    private IEnumerator<Wait?> FadeBack()
    {
        for (var time = 0f; time < duration;)
        {
            time += Clock.Delta;
            mat.Values.Numbers[FlashAmount] = 1 - time / duration;
            yield return Wait.NextFrame;
        }

        mat.Values.Numbers[FlashAmount] = 0;
        task = null;
    }
}
