namespace Quillo.Utility.Tooling;

[Unreached]
public static class Finder
{
    /// <summary>The active objects that carry a tag; given a parent, only those among its direct children.</summary>
    public static List<Transform> GetTransformWithTag(string tag, Transform? parent = null) =>
    [
        .. SceneTree.Objects()
            .Where(found => found.IsActiveInHierarchy && found.Tag == tag)
            .Select(found => found.Transform)
            .Where(found => parent is null || found.Parent == parent),
    ];
}
