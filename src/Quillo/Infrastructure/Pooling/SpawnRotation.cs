namespace Quillo.Infrastructure;

/// <summary>How a spawned copy is turned: by a rotation, by Euler angles in degrees, or not at all.</summary>
public readonly struct SpawnRotation
{
    private readonly Quaternion? rotation;

    private SpawnRotation(Quaternion rotation) => this.rotation = rotation;

    public Quaternion Value => rotation ?? Quaternion.Identity;

    [Unreached]
    public static implicit operator SpawnRotation(Quaternion rotation) => new(rotation);

    [Unreached]
    public static implicit operator SpawnRotation(Vector3 eulerAngles) => new(Rotations.FromEuler(eulerAngles));
}
