/*
 * Checks the two ways to reach a signal, by its class or by a hash that is the full name of the
 * type, and the rule that a type has one signal per hub. Listeners write to a list, so their order
 * can be compared.
 */
using Quillo.Infrastructure.Signals;

namespace Quillo.Tests.Infrastructure;

public class SignalTests
{
    [Fact]
    public void A_signal_is_reached_by_its_class_or_without_arguments_by_its_hash()
    {
        using var app = new TestApp();
        List<string> heard = [];
        void OnHash() => heard.Add("hash");

        Signal.Get<Scored>().AddListener(points => heard.Add($"{points} points"));
        Signal.Get<Paused>().AddListener(() => heard.Add("class"));
        Signal.AddListenerToHash(typeof(Paused).FullName!, OnHash);
        // This listener takes no arguments while Scored carries an int, so dispatching 7 adds "7
        // points" but no second "hash".
        Signal.AddListenerToHash(typeof(Scored).FullName!, OnHash);
        Signal.Get<Paused>().Dispatch();
        Signal.Get<Scored>().Dispatch(7);
        Signal.RemoveListenerFromHash(typeof(Paused).FullName!, OnHash);
        Signal.Get<Paused>().Dispatch();

        Assert.Equal(["class", "hash", "7 points", "class"], heard);
    }

    [Fact]
    public void Binding_a_class_twice_logs_an_error_and_keeps_the_first_signal()
    {
        using var app = new TestApp();
        var error = $"Signal already registered for type {typeof(Paused).FullName}";
        app.AllowError(error);
        var hub = new SignalHub();

        // Get has already created the signal, so Bind reports the error and hands back that same
        // one.
        Assert.Same(hub.Get<Paused>(), hub.Bind<Paused>());
        Assert.Equal(1, app.TimesLogged(error));
    }

    private sealed class Paused : ASignal;

    private sealed class Scored : ASignal<int>;
}
