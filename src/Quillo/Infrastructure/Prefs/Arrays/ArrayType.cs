namespace Quillo.Infrastructure;

/// <summary>The first byte of every stored array.</summary>
internal enum ArrayType : byte
{
    Float = 0,
    Int32 = 1,
    Bool = 2,
    String = 3,
    Vector2 = 4,
    Vector3 = 5,
    Quaternion = 6,
    Color = 7,
    DateTime = 8,
    TimeSpan = 9,
}
