namespace Quillo.Infrastructure;

public static partial class WaitUtil
{
    /// <summary>Waits until something is destroyed.</summary>
    [Unreached]
    public sealed class WaitForNull(IDestroyable? target) : PolledWait
    {
        public override bool KeepWaiting() => target.IsAlive();
    }

    /// <summary>Waits for as long as something is absent or destroyed.</summary>
    [Unreached]
    public sealed class WaitForNotNull(IDestroyable? target) : PolledWait
    {
        public override bool KeepWaiting() => !target.IsAlive();
    }

    /// <summary>
    /// Waits until the state that a layer is in now has run once, or has been left.
    /// </summary>
    [Unreached]
    public sealed class WaitForAnimator(StateAnimator animator, int layerNo = 0) : PolledWait
    {
        private readonly int lastStateHash = animator.Layers[layerNo].Current.PathHash;

        public override bool KeepWaiting() =>
            animator.Layers[layerNo].Current is { Progress: < 1 } state && state.PathHash == lastStateHash;
    }

    [Unreached]
    public sealed class WaitForFunc(Func<bool> keepWaitingFunc) : PolledWait
    {
        public override bool KeepWaiting() => keepWaitingFunc();
    }

    [Unreached]
    public sealed class WaitForFunc<T>(Func<T, bool> keepWaitingFunc, Func<T> tFunc) : PolledWait
    {
        public override bool KeepWaiting() => keepWaitingFunc(tFunc());
    }

    [Unreached]
    public sealed class WaitForFunc<T, U>(Func<T, U, bool> keepWaitingFunc, Func<T> tFunc, Func<U> uFunc) : PolledWait
    {
        public override bool KeepWaiting() => keepWaitingFunc(tFunc(), uFunc());
    }

    [Unreached]
    public sealed class WaitForFunc<T, U, V>(
        Func<T, U, V, bool> keepWaitingFunc, Func<T> tFunc, Func<U> uFunc, Func<V> vFunc) : PolledWait
    {
        public override bool KeepWaiting() => keepWaitingFunc(tFunc(), uFunc(), vFunc());
    }

    /// <summary>Hands a handle the progress, from 0 to exactly 1, once a frame for a stretch of game time.</summary>
    public sealed class ExecuteForSeconds(float duration, Action<float> handle) : PolledWait
    {
        private float duration = duration;
        private Action<float> handle = handle;
        private float elapsed;

        public override bool KeepWaiting()
        {
            handle(duration > 0 ? Math.Clamp(elapsed / duration, 0, 1) : 1);
            var isUnfinished = elapsed < duration;
            elapsed += Clock.Delta;
            return isUnfinished;
        }

        /// <summary>Lets the same object be handed over again.</summary>
        [Unreached]
        public void Reset() => elapsed = 0;

        [Unreached]
        public void Reset(float duration) => Reset(duration, handle);

        [Unreached]
        public void Reset(Action<float> handle) => Reset(duration, handle);

        [Unreached]
        public void Reset(float duration, Action<float> handle) =>
            (this.duration, this.handle, elapsed) = (duration, handle, 0);
    }
}
