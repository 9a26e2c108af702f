namespace Quillo.Engine.Loop;

/// <summary>A wait that is asked when it is handed over, and then once a frame.</summary>
public abstract class PolledWait : Wait
{
    public abstract bool KeepWaiting();
}
