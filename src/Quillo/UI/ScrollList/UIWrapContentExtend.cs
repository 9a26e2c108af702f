namespace Quillo.UI;

/// <summary>A recycler whose view always has ends, even with a range that would make it endless.</summary>
public sealed class UIWrapContentExtend : Recycler
{
    /// <summary>True until the recycler has set itself up on its first frame.</summary>
    public bool firstTime => !HadFirstFrame;

    public override void Recycle()
    {
        base.Recycle();
        View.StaysInBounds = true;
    }
}
