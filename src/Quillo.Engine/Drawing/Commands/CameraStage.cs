namespace Quillo.Engine.Drawing;

/// <summary>The moments in a camera's drawing at which a <see cref="CommandList"/> can run.</summary>
public enum CameraStage
{
    /// <summary>Once the background is filled.</summary>
    BeforeRenderers,

    /// <summary>Once everything that the camera sees is drawn, and before the next camera begins.</summary>
    AfterRenderers,
}
