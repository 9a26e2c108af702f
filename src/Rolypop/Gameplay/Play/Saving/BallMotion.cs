namespace Rolypop.Gameplay;

/// <summary>Where a ball is in the world and how it moves. Angles are degrees.</summary>
public readonly record struct BallMotion(Vector3 Position, Vector3 Angles, Vector2 Velocity, float AngularVelocity);
