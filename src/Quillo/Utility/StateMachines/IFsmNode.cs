namespace Quillo.Utility.StateMachines;

/// <summary>One state of a <see cref="FiniteStateMachine"/>.</summary>
public interface IFsmNode
{
    /// <summary>What the machine knows the node by.</summary>
    string Name { get; }

    void OnEnter();

    [Unreached]
    void OnUpdate();

    void OnExit();

    [Unreached]
    void OnHandleMessage(object? message);
}
