/*
 * Tests a list of callbacks that are added as delegates or by target and method name, then run in
 * order. The tests add entries, run the list one or more times and compare what the Opener noted
 * in Heard. They cover parameters, entries that run once, changes made during a run, and entries
 * that fail or whose target is gone.
 */
namespace Quillo.Widgets.Tests.Callbacks;

public sealed class CallbackListTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly CallbackList list = new();
    private readonly Opener opener = new SceneObject().Add<Opener>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_named_entry_gets_the_result_once_and_entries_without_parameters_are_left_alone()
    {
        list.Add(opener, "OnAnswer", once: true);
        // Added twice but kept once: two runs give two "closed", not four.
        list.Add(opener.OnClosed);
        list.Add(opener.OnClosed);

        list.SetFirstParameter(true);
        list.Run();
        list.Run();

        Assert.Equal(["True", "closed", "closed"], opener.Heard);
    }

    [Fact]
    public void An_unset_parameter_is_its_default_and_an_unknown_name_is_refused_at_once()
    {
        list.Add(opener, "OnAnswer");
        list.Run();

        Assert.Equal(["False"], opener.Heard);
        Assert.Throws<MissingMethodException>(() => list.Add(opener, "OnTypo"));
    }

    [Fact]
    public void Entries_may_change_the_list_while_it_runs()
    {
        var runs = 0;
        void AddAgain()
        {
            // Removing OnClosed here keeps it from running later in the same pass. The entry added
            // again waits for the next Run, so two runs count to 2 rather than going on forever.
            runs++;
            list.Remove(opener.OnClosed);
            list.Add(AddAgain, once: true);
        }

        list.Add(AddAgain, once: true);
        list.Add(opener.OnClosed);
        list.Run();
        list.Run();

        Assert.Equal(2, runs);
        Assert.Empty(opener.Heard);
    }

    [Fact]
    public void Neither_an_exception_nor_a_destroyed_target_stops_the_rest()
    {
        // Announces the error the first entry will log; the exception is logged once and does not
        // reach the caller of Run.
        app.AllowError("broken");
        var gone = new SceneObject().Add<Opener>();
        list.Add(() => throw new InvalidOperationException("broken"));
        list.Add(gone.OnClosed);
        list.Add(gone, "OnAnswer");
        list.Add(opener.OnClosed);

        gone.Owner.DestroyNow();
        list.Run();

        Assert.Empty(gone.Heard);
        Assert.Equal(["closed"], opener.Heard);
        Assert.Equal(1, app.TimesLogged("broken"));
    }

    private abstract class OpenerBase : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Private and declared in the base class, so finding it by name on an Opener means
        /// searching the base types too.
        /// </summary>
        private void OnAnswer(bool answer) => Heard.Add(answer.ToString());
    }

    private sealed class Opener : OpenerBase
    {
        public void OnClosed() => Heard.Add("closed");
    }
}
