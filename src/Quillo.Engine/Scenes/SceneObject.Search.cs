namespace Quillo.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object, which must have one.</summary>
    public T Require<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public List<T> FindAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first component of a type on this object or its descendants, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        foreach (var child in Transform.Children)
        {
            if (found is null && (includeInactive || child.Owner.IsActive))
                found = child.Owner.FindBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>The components of a type on this object and its descendants, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindAllBelow"/>, into a list that the caller keeps.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActive)
                child.Owner.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The nearest component of a type on this object or its ancestors.</summary>
    public T? FindAbove<T>(bool includeInactive = false)
        where T : class
    {
        for (var step = this; step is not null; step = step.Transform.Parent?.Owner)
        {
            if ((includeInactive || step.IsActiveInHierarchy) && step.Find<T>() is { } found)
                return found;
        }

        return null;
    }
}
