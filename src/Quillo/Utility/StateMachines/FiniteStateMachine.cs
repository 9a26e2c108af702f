namespace Quillo.Utility.StateMachines;

/// <summary>Keeps one of its nodes active and moves between them by name. Its owner updates it every frame.</summary>
public class FiniteStateMachine
{
    /// <summary>The transitions that are allowed; with none, all are.</summary>
    public FsmGraph? graph;

    private readonly List<IFsmNode> nodes = [];
    private IFsmNode? currNode;
    private IFsmNode? prevNode;

    public string currNodeName => currNode?.Name ?? "";

    [Unreached]
    public string prevNodeName => prevNode?.Name ?? "";

    [Unreached]
    public void AddNode(IFsmNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (nodes.Exists(known => ReferenceEquals(known, node)))
            Log.Warning($"Node {node.Name} already existed");
        else
            nodes.Add(node);
    }

    [Unreached]
    public void Run(string entryNode)
    {
        currNode = prevNode = GetNode(entryNode);
        if (currNode is null)
            Log.Error($"Not found entry node : {entryNode}");
        else
            currNode.OnEnter();
    }

    [Unreached]
    public void Update() => currNode?.OnUpdate();

    [Unreached]
    public void HandleMessage(object? message) => currNode?.OnHandleMessage(message);

    /// <summary>Leaves the active node for the named one. Before <see cref="Run"/> there is nothing to leave.</summary>
    public void Transition(string nodeName)
    {
        ArgumentException.ThrowIfNullOrEmpty(nodeName);
        if (GetNode(nodeName) is not { } target)
        {
            Log.Error($"Can not found node {nodeName}");
            return;
        }

        if (currNode is null)
            return;

        if (graph is not null && !graph.CanTransition(currNode.Name, target.Name))
        {
            Log.Error($"Can not transition {currNode} to {target}");
            return;
        }

        prevNode = currNode;
        currNode.OnExit();
        currNode = target;
        target.OnEnter();
    }

    [Unreached]
    public void RevertToPreviousNode()
    {
        if (prevNode is not null)
            Transition(prevNode.Name);
    }

    [Unreached]
    public bool IsContains(string nodeName) => GetNode(nodeName) is not null;

    public IFsmNode? GetNode(string nodeName) => nodes.Find(node => node.Name == nodeName);
}
