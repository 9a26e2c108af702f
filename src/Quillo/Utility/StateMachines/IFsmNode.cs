namespace Quillo.Utility.StateMachines;

/// <summary>One state of a <see cref="FiniteStateMachine"/>.</summary>
public interface IFsmNode
{
    /// <summary>What the machine knows the node by.</summary>
    string Name { get; }

    void OnEnter();

    /// <summary>Nothing that this game runs calls it.</summary>
    void OnUpdate();

    void OnExit();

    /// <summary>Nothing that this game runs calls it.</summary>
    void OnHandleMessage(object? message);
}
