namespace Quillo.Engine.Hosting;

/// <summary>The surface on which frames are shown.</summary>
public interface IDisplay
{
    /// <summary>The size of the game's picture in pixels, without any bars around it.</summary>
    Vector2 Size { get; }

    bool VerticalSync { get; set; }

    /// <summary>Whether the screen is kept from sleeping.</summary>
    bool KeepAwake { get; set; }

    void Present(DrawList frame);
}
