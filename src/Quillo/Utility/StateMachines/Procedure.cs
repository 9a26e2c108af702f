namespace Quillo.Utility.StateMachines;

/// <summary>Runs nodes as a sequence of steps, in the order they were added.</summary>
public class Procedure
{
    private readonly List<string> nodeNames = [];
    private readonly FiniteStateMachine fsm = new();

    public string currNodeName => fsm.currNodeName;

    [Unreached]
    public string prevNodeName => fsm.prevNodeName;

    private int Position => nodeNames.IndexOf(currNodeName);

    [Unreached]
    public void AddNode(IFsmNode node)
    {
        fsm.AddNode(node);
        if (!nodeNames.Contains(node.Name))
            nodeNames.Add(node.Name);
    }

    [Unreached]
    public void Run()
    {
        if (nodeNames is [var first, ..])
            fsm.Run(first);
        else
            Log.Warning("Procedure system dont has any node.");
    }

    [Unreached]
    public void Update() => fsm.Update();

    public void Switch(string nodeName) => fsm.Transition(nodeName);

    [Unreached]
    public void SwitchNext()
    {
        if (Position < nodeNames.Count - 1)
            Switch(nodeNames[Position + 1]);
        else
            Log.Warning($"Current node {currNodeName} is end node.");
    }

    /// <summary>Goes back one step.</summary>
    [Unreached]
    public void SwitchLast()
    {
        if (Position > 0)
            Switch(nodeNames[Position - 1]);
        else
            Log.Warning($"Current node {currNodeName} is begin node.");
    }
}
