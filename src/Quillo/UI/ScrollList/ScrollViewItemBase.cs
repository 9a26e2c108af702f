namespace Quillo.UI;

/// <summary>One of the few items that a scroll list hands its records to in turn. Its origin is its middle.</summary>
public class ScrollViewItemBase : Behaviour
{
    /// <summary>Its distance from the item's origin is the furthest that the sideways effect shifts the item.</summary>
    public Transform? moveLimitMark;

    private readonly List<Transform> children = [];
    private readonly List<Vector3> childrenOriginLocalPos = [];
    private float curMoveX;

    /// <summary>The item's number in the pool.</summary>
    [Unreached]
    public int wrapIndex { get; private set; }

    [Unreached]
    public ScrollViewListBase? scrollView { get; private set; }

    public DataBase? data { get; set; }

    public float moveLimit { get; private set; }

    public void Init(int wrapIndex, ScrollViewListBase scrollView)
    {
        (this.wrapIndex, this.scrollView) = (wrapIndex, scrollView);
        if (moveLimitMark is null)
            return;

        moveLimit = Math.Abs(moveLimitMark.LocalPosition.X);
        children.AddRange(Transform.Children);
        childrenOriginLocalPos.AddRange(children.Select(child => child.LocalPosition));
    }

    /// <summary>The id of the record shown; -1 without one.</summary>
    public int GetDataId() => data?.dataId ?? -1;

    /// <summary>Takes a record without showing it.</summary>
    public void SetBaseData(DataBase data) => this.data = data;

    /// <summary>Takes a record. An override calls this and then fills its widgets.</summary>
    public virtual void SetData(DataBase data) => this.data = data;

    public virtual void OnBeforeDestroy()
    {
    }

    [Unreached]
    public virtual void SetFocus(bool focus)
    {
    }

    public virtual Transform GetScaleTarget() => Transform;

    public virtual void SetScale(float scale) => GetScaleTarget().LocalScale = new Vector3(scale);

    /// <summary>Shifts the item's children sideways from where they began.</summary>
    public virtual void MoveVisual(float distance)
    {
        if (distance == curMoveX)
            return;

        curMoveX = distance;
        for (var i = 0; i < children.Count; i++)
            children[i].LocalPosition = children[i].LocalPosition with { X = childrenOriginLocalPos[i].X + distance };
    }

    [Unreached]
    public void MoveVisualToLeft(float rate) => MoveVisual(-moveLimit * rate);

    [Unreached]
    public void MoveVisualToRight(float rate) => MoveVisual(moveLimit * rate);

    /// <summary>The base of a list's records, whose ids are distinct.</summary>
    public class DataBase(int dataId)
    {
        public int dataId { get; } = dataId;
    }
}
