namespace Rolypop.Templates;

/// <summary>The ball: its sizes, and how it feels when it falls, rolls and merges.</summary>
public static class BallTemplate
{
    /// <summary>The diameter of each level.</summary>
    public static readonly IReadOnlyList<float> Scales =
        [0.4f, 0.6f, 0.8f, 1.0f, 1.2f, 1.45f, 1.7f, 1.95f, 2.25f, 2.55f, 2.9f];

    public static Template<BallTex> Template { get; } = new("UnitTex", root => root.Add(new BallTex
    {
        // The drag on the spin stands in for rolling friction, without which a ball would never come to rest.
        rb = root.Add(new RigidBody { HasContinuousCollision = true, Drag = 0.1f, AngularDrag = 1.5f }),
        col = root.Add(new CircleCollider { Friction = 0.15f, Bounciness = 0.2f }),
        texBody = root.Add(new MeshRenderer { SortingOrder = FieldOrder.Balls }),
        scales = [.. Scales],
        tweenSpawnEase = Ease.BackOut,
        tweenMoveEase = Ease.SineInOut,
        tweenIncrEase = Ease.BackOut,
        tweenKillEase = Ease.QuadIn,
    }));
}
