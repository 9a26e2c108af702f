/*
 * Wraps a task in an async method that raises static events around its await. The generic
 * overloads run the plain ones first and then read the result, so both kinds raise the same
 * events.
 */
using Async = System.Threading.Tasks;

namespace Quillo.Infrastructure;

/// <summary>
/// Tells a debugging front when awaited work starts and when it has succeeded.
/// </summary>
[Unreached]
public static class AwaitLogExtension
{
    static AwaitLogExtension() => ProcessState.OnReset(() =>
        (OnStartLog, OnFinishLog, OnStartTimeLog, OnFinishTimeLog) = (null, null, null, null));

    public static event Action<string>? OnStartLog;

    public static event Action<string>? OnFinishLog;

    public static event Action<string>? OnStartTimeLog;

    public static event Action<string, TimeSpan>? OnFinishTimeLog;

    public static async Async.Task WithLog(this Async.Task task, string message)
    {
        OnStartLog?.Invoke(message);
        // A failed or cancelled task throws here, so the caller gets the exception and no finish
        // event is raised.
        await task;
        OnFinishLog?.Invoke(message);
    }

    public static async Async.Task<T> WithLog<T>(this Async.Task<T> task, string message)
    {
        await WithLog((Async.Task)task, message);
        // The task has already succeeded by now, so this second await only unwraps its result.
        return await task;
    }

    public static async Async.Task WithTimeLog(this Async.Task task, string message)
    {
        // Time counts from this call, not from the task's own start, and includes what the start
        // handlers take.
        var start = Clock.UtcNow;
        OnStartTimeLog?.Invoke(message);
        await task;
        OnFinishTimeLog?.Invoke(message, Clock.UtcNow - start);
    }

    public static async Async.Task<T> WithTimeLog<T>(this Async.Task<T> task, string message)
    {
        await WithTimeLog((Async.Task)task, message);
        return await task;
    }
}
