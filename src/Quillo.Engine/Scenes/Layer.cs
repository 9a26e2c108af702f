namespace Quillo.Engine.Scenes;

/// <summary>Layer numbers, from 0 to 31. A camera draws the objects of the layers in its mask.</summary>
public static class Layer
{
    public const int World = 0;
    public const int UI = 1;

    public static int Mask(int layer) => 1 << layer;
}
