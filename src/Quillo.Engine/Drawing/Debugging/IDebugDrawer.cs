namespace Quillo.Engine.Drawing;

/// <summary>A component that shows its hidden geometry while <see cref="DebugDrawing.IsOn"/>.</summary>
public interface IDebugDrawer
{
    /// <summary>Called, while the component is live, for each camera that sees its layer.</summary>
    void DrawDebug();
}
