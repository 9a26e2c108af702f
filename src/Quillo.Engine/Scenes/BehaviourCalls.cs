/*
 * Keeps one list of live behaviours per callback, so that a method a type does not override costs
 * the frame nothing. A behaviour joins and leaves as its liveness changes; until its first frame
 * it waits among the newcomers, and RunFirstFrame then joins it again, this time to the lists its
 * type belongs in. PhysicsStep, Update and LateUpdate each run the waiting first frames before
 * their own callback.
 */
using System.Reflection;

namespace Quillo.Engine.Scenes;

/// <summary>Makes the per-frame calls, each only to the live behaviours that override it.</summary>
internal static class BehaviourCalls
{
    private static readonly LiveList<Behaviour> newcomers = new();
    /// <summary>
    /// These names must match Behaviour's methods: for an unknown one GetMethod gives null, which
    /// differs from Behaviour, so each type would count as overriding it.
    /// </summary>
    private static readonly Callback physicsStep = new("OnPhysicsStep");
    private static readonly Callback update = new("OnUpdate");
    private static readonly Callback lateUpdate = new("OnLateUpdate");
    private static readonly Callback[] callbacks = [physicsStep, update, lateUpdate];
    private static readonly Dictionary<Type, Callback[]> callbacksOfType = [];

    static BehaviourCalls() => ProcessState.OnReset(() =>
    {
        newcomers.Clear();
        foreach (var callback in callbacks)
            callback.Takers.Clear();
    });

    public static void Join(Behaviour behaviour)
    {
        if (!behaviour.HadFirstFrame)
        {
            newcomers.Add(behaviour);
            return;
        }

        foreach (var callback in CallbacksOf(behaviour))
            callback.Takers.Add(behaviour);
    }

    public static void Leave(Behaviour behaviour)
    {
        if (!behaviour.HadFirstFrame)
        {
            newcomers.Remove(behaviour);
            return;
        }

        foreach (var callback in CallbacksOf(behaviour))
            callback.Takers.Remove(behaviour);
    }

    public static void PhysicsStep() => Call(physicsStep, static behaviour => behaviour.RunPhysicsStep());

    public static void Update() => Call(update, static behaviour => behaviour.RunUpdate());

    public static void LateUpdate() => Call(lateUpdate, static behaviour => behaviour.RunLateUpdate());

    public static void AnnouncePause(bool paused)
    {
        // Liveness is tested just before each call, so a behaviour that an earlier callback
        // switched off is skipped.
        foreach (var behaviour in SceneTree.FindAll<Behaviour>().Where(behaviour => behaviour.IsLive))
            Guard.Run(paused, behaviour.RunApplicationPause);
    }

    private static void Call(Callback callback, Action<Behaviour> call)
    {
        // A first frame may make more behaviours, which get theirs in the next round.
        while (newcomers.Count > 0)
        {
            newcomers.ForEach(static behaviour =>
            {
                // Removed before the call, which sets HadFirstFrame: from then on Leave looks only
                // in the takers' lists, and a newcomer left here would keep the loop going.
                newcomers.Remove(behaviour);
                behaviour.RunFirstFrame();
            });
        }

        callback.Takers.ForEach(call);
    }

    private static Callback[] CallbacksOf(Behaviour behaviour) =>
        callbacksOfType.TryGetValue(behaviour.GetType(), out var known) ? known : Inspect(behaviour.GetType());

    private static Callback[] Inspect(Type type) =>
        callbacksOfType[type] = Array.FindAll(callbacks, callback => callback.IsOverriddenBy(type));

    private sealed class Callback(string methodName)
    {
        public LiveList<Behaviour> Takers { get; } = new();

        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Behaviour);
    }
}
