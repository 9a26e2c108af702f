namespace Quillo.Utility;

/// <summary>A stretch of the number line.</summary>
[Unreached]
[Serializable]
public class RangeFloat(float start, float end)
{
    public float start = start;
    public float end = end;

    /// <summary>Setting it moves the end.</summary>
    public float length
    {
        get => end - start;
        set => end = start + value;
    }
}
