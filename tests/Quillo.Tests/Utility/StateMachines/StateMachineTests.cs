/*
 * Checks the state machine, its optional transition graph and the linear Procedure through the
 * calls their nodes receive. The nodes write entries, exits, updates and messages into one shared
 * list, so the assertions fix the order across nodes as well as the number of calls. The
 * constructor adds A, B and G without running the machine, and the graph test attaches its graph
 * before Run.
 */
using Quillo.Utility.StateMachines;

namespace Quillo.Tests.Utility;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly FiniteStateMachine machine = new();
    private readonly List<string> calls = [];

    public StateMachineTests()
    {
        foreach (var name in new[] { "A", "B", "G" })
            machine.AddNode(new Node(name, calls));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_active_node_is_left_before_the_next_is_entered_and_alone_hears_calls()
    {
        machine.Run("A");
        // There is no earlier node right after Run, so this leaves A and enters it again, which
        // accounts for the first -A and the second +A.
        machine.RevertToPreviousNode();
        machine.Transition("B");
        machine.Update();
        machine.HandleMessage("hello");
        machine.RevertToPreviousNode();

        Assert.Equal(["+A", "-A", "+A", "-A", "+B", "B updates", "B hears hello", "-B", "+A"], calls);
        Assert.Equal(("A", "B"), (machine.currNodeName, machine.prevNodeName));
    }

    [Fact]
    public void Nothing_changes_before_the_machine_runs()
    {
        machine.Transition("B");
        machine.RevertToPreviousNode();
        machine.Update();

        Assert.Empty(calls);
        Assert.Equal(("", ""), (machine.currNodeName, machine.prevNodeName));
    }

    [Fact]
    public void A_graph_allows_only_its_own_moves_and_the_global_node()
    {
        app.AllowError("Can not transition");
        machine.graph = new FsmGraph("G");
        machine.graph.AddTransition("A", ["B"]);
        machine.graph.AddTransition("B", []);
        // B already has an entry, so this one is logged and dropped. B keeps its empty list, and
        // the move back to A below is refused.
        machine.graph.AddTransition("B", ["A"]);
        machine.Run("A");

        // A to B is listed, B to A is not, and G is entered from B as the global node. The second
        // G is refused because G has no entry in the graph, which makes two refusals and one
        // missing graph node.
        new[] { "B", "A", "G", "G" }.ForEach(machine.Transition);

        Assert.Equal(["+A", "-A", "+B", "-B", "+G"], calls);
        Assert.Equal(2, app.TimesLogged("Can not transition"));
        Assert.Equal(1, app.TimesLogged("Not found graph node G"));
        Assert.Equal(1, app.TimesLogged("Graph node B already existed."));
    }

    [Fact]
    public void Unknown_and_repeated_nodes_are_logged()
    {
        app.AllowError("found");

        machine.AddNode(machine.GetNode("A")!);
        // Names are case-sensitive, so a does not find A and the machine stays stopped. The
        // unknown X is reported even so, whereas a known name is silently ignored before Run.
        machine.Run("a");
        machine.Transition("X");

        Assert.Equal(
            ["Node A already existed", "Not found entry node : a", "Can not found node X"],
            app.Logged.Select(entry => entry.Message));
        Assert.Throws<ArgumentException>(() => machine.Transition(""));
    }

    [Fact]
    public void A_procedure_stops_at_both_ends()
    {
        var procedure = new Procedure();
        procedure.Run();
        procedure.AddNode(new Node("A", calls));
        procedure.AddNode(new Node("B", calls));

        procedure.Run();
        // SwitchLast goes one node back, not to the final one: it is refused at A and later
        // returns from B to A.
        procedure.SwitchLast();
        procedure.SwitchNext();
        procedure.SwitchNext();
        procedure.SwitchLast();

        Assert.Equal(["+A", "-A", "+B", "-B", "+A"], calls);
        Assert.Equal(
            ["Procedure system dont has any node.", "Current node A is begin node.", "Current node B is end node."],
            app.Logged.Select(entry => entry.Message));
    }

    private sealed class Node(string name, List<string> calls) : IFsmNode
    {
        public string Name => name;

        public void OnEnter() => calls.Add($"+{name}");

        public void OnUpdate() => calls.Add($"{name} updates");

        public void OnExit() => calls.Add($"-{name}");

        public void OnHandleMessage(object? message) => calls.Add($"{name} hears {message}");
    }
}
