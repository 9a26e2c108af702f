namespace Quillo.Utility.StateMachines;

/// <summary>Runs nodes as a sequence of steps, in the order they were added.</summary>
public class Procedure
{
    private readonly List<string> nodeNames = [];
    private readonly FiniteStateMachine fsm = new();

    /// <summary>Nothing that this game runs reads it.</summary>
    public string currNodeName => fsm.currNodeName;

    /// <summary>Nothing in this game reads it.</summary>
    public string prevNodeName => fsm.prevNodeName;

    private int Position => nodeNames.IndexOf(currNodeName);

    /// <summary>Nothing in this game calls it.</summary>
    public void AddNode(IFsmNode node)
    {
        fsm.AddNode(node);
        if (!nodeNames.Contains(node.Name))
            nodeNames.Add(node.Name);
    }

    /// <summary>Nothing in this game calls it.</summary>
    public void Run()
    {
        if (nodeNames is [var first, ..])
            fsm.Run(first);
        else
            Log.Warning("Procedure system dont has any node.");
    }

    /// <summary>Nothing in this game calls it.</summary>
    public void Update() => fsm.Update();

    public void Switch(string nodeName) => fsm.Transition(nodeName);

    /// <summary>Nothing in this game calls it.</summary>
    public void SwitchNext()
    {
        if (Position < nodeNames.Count - 1)
            Switch(nodeNames[Position + 1]);
        else
            Log.Warning($"Current node {currNodeName} is end node.");
    }

    /// <summary>Goes back one step. Nothing in this game calls it.</summary>
    public void SwitchLast()
    {
        if (Position > 0)
            Switch(nodeNames[Position - 1]);
        else
            Log.Warning($"Current node {currNodeName} is begin node.");
    }
}
