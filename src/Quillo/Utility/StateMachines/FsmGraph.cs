namespace Quillo.Utility.StateMachines;

/// <summary>The transitions that a machine allows.</summary>
/// <param name="globalNode">The node that every node of the graph may move to.</param>
public class FsmGraph(string globalNode)
{
    private readonly Dictionary<string, List<string>> graph = [];

    /// <summary>
    /// Names where a node may go. The list is kept, not copied, so later changes to it count.
    /// </summary>
    [Unreached]
    public void AddTransition(string nodeName, List<string> transitionNodes)
    {
        ArgumentNullException.ThrowIfNull(transitionNodes);
        if (!graph.TryAdd(nodeName, transitionNodes))
            Log.Warning($"Graph node {nodeName} already existed.");
    }

    public bool CanTransition(string from, string to)
    {
        if (graph.TryGetValue(from, out var targets))
            return to == globalNode || targets.Contains(to);

        Log.Warning($"Not found graph node {from}");
        return false;
    }
}
