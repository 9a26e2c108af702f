using System.Reflection;

namespace Quillo.Widgets;

/// <summary>One entry of a <see cref="CallbackList"/>: a plain callback, or a target's method bound by name.</summary>
public sealed class CallbackEntry
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Action? callback;
    private readonly MethodInfo method;

    internal CallbackEntry(Action callback)
    {
        this.callback = callback;
        (Target, method, Parameters) = (callback.Target, callback.Method, []);
    }

    internal CallbackEntry(object target, string methodName)
    {
        (Target, method) = (target, FindMethod(target.GetType(), methodName));
        Parameters = Array.ConvertAll(
            method.GetParameters(), parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null);
    }

    public object? Target { get; }

    /// <summary>The arguments of the call, to be set in place. A null stands for the default of its type.</summary>
    public object?[] Parameters { get; }

    /// <summary>Whether the entry leaves its list as it runs.</summary>
    public bool Once { get; set; }

    internal bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    internal bool Calls(Action other) => other.Equals(callback);

    internal bool CallsSameAs(CallbackEntry other) => ReferenceEquals(Target, other.Target) && method == other.method;

    internal void Invoke()
    {
        if (callback is not null)
            callback();
        else
            method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Parameters, null);
    }

    // Reflection does not list the private methods of base classes, so each class is asked in turn.
    private static MethodInfo FindMethod(Type targetType, string name)
    {
        for (var type = targetType; type is not null; type = type.BaseType)
        {
            if (type.GetMethod(name, OwnMethods) is { } found)
                return found;
        }

        throw new MissingMethodException(targetType.Name, name);
    }
}
