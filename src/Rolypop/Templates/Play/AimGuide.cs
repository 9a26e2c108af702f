/*
 * Draws dots at the current ball's x, from its centre down to the highest surface found there.
 * SurfaceUnder goes through the model's units afresh at each draw, so the line follows the pile as
 * it moves. Nothing is drawn while the screen refuses interaction or no ball is waiting.
 */
namespace Rolypop.Templates;

/// <summary>A dotted line from the waiting ball down to whatever is under it.</summary>
public sealed class AimGuide : Renderer
{
    private const float DotSize = 0.085f;
    private const float DotStep = 0.24f;
    private const float DotSpeed = 0.5f;

    private static readonly Color DotColor = Palette.Coral.WithAlpha(0.55f);

    private readonly Picture dot = TemplateUtil.Load<Picture>("UI/disc")!;

    public required PanelGame Screen { get; init; }

    protected override void Draw(Painter painter)
    {
        if (!Screen.CanInteraction() || Screen.model.currUnit is not { } ball)
            return;

        var bottom = SurfaceUnder(ball.x) + DotSize;
        // The offset grows from 0 to one step and starts over every 0.48 seconds (0.24 / 0.5),
        // when each dot has reached its neighbour's place, so the dots seem to flow down without a
        // jump.
        var top = ball.y - (float)(Clock.Now * DotSpeed % DotStep);
        for (var y = top; y > bottom; y -= DotStep)
            painter.Draw(painter.WorldToPixels, Rect.FromCenter(new(ball.x, y), new(DotSize)), dot, DotColor);
    }

    private float SurfaceUnder(float x)
    {
        var highest = Jar.Floor;
        foreach (var ball in Screen.model.units)
        {
            // By Pythagoras, a radius of 0.5 met 0.3 to the side leaves 0.16, so the ball's
            // surface there is 0.4 above its centre; zero or less means the line misses the ball.
            var halfChordSquared = ball.radius * ball.radius - (ball.x - x) * (ball.x - x);
            if (halfChordSquared > 0)
                highest = Math.Max(highest, ball.y + MathF.Sqrt(halfChordSquared));
        }

        return highest;
    }
}
