using System.Runtime.InteropServices;

namespace Quillo.Engine.Drawing;

/// <summary>The live cameras and renderers, and the drawing of the one through the other.</summary>
public static class Stage
{
    private static readonly List<Camera> cameras = [];
    private static readonly List<Renderer> renderers = [];
    private static readonly PerLaunch<Painter> painter = new(() => new Painter());

    static Stage() => ProcessState.OnReset(() =>
    {
        cameras.Clear();
        renderers.Clear();
    });

    /// <summary>The live cameras, in drawing order.</summary>
    public static ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(cameras);

    public static Texture Capture(int width, int height, params ReadOnlySpan<Camera> chosen)
    {
        var list = new DrawList();
        Draw(list, new Vector2(width, height), chosen);
        return Rasterizer.Render(list);
    }

    /// <summary>
    /// Draws a frame that is never shown, so that what stands now has its pixels on the atlas at the window's
    /// present size. The first drawing of new art is slow; this lets it happen where a long frame is hidden.
    /// </summary>
    public static void Rehearse()
    {
        PictureAtlas.BeginFrame(App.ScreenSize);
        Draw(new DrawList(), App.ScreenSize);
    }

    internal static void Draw(DrawList list, Vector2 size) => Draw(list, size, Cameras);

    internal static void Sync(Camera camera)
    {
        if (camera.IsLive)
            cameras.Insert(cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);
        else
            cameras.Remove(camera);
    }

    internal static void Sync(Renderer renderer)
    {
        if (renderer.IsLive)
            renderers.Add(renderer);
        else
            renderers.Remove(renderer);
    }

    private static void Draw(DrawList list, Vector2 size, ReadOnlySpan<Camera> chosen)
    {
        list.Begin(size);
        SortRenderers();
        foreach (var camera in chosen)
            DrawThrough(camera, list);
        if (DebugDrawing.IsOn)
            DebugDrawing.Run(painter.Value, list, chosen);
    }

    private static void DrawThrough(Camera camera, DrawList list)
    {
        painter.Value.Begin(list, camera);
        if (camera.Background is { } background)
            painter.Value.FillViewport(background);

        camera.RunCommands(CameraStage.BeforeRenderers, painter.Value, list);
        for (var i = 0; i < renderers.Count; i++)
        {
            if (camera.Sees(renderers[i].Owner.Layer))
                Guard.Run(renderers[i], static renderer => renderer.DrawWith(painter.Value, renderer.Material));
            painter.Value.ClipTo(null);
        }

        camera.RunCommands(CameraStage.AfterRenderers, painter.Value, list);
    }

    // An insertion sort: stable, free of garbage, and a single pass when nothing has moved since the last frame.
    private static void SortRenderers()
    {
        for (var i = 1; i < renderers.Count; i++)
        {
            for (var j = i; j > 0 && Rank(renderers[j]).CompareTo(Rank(renderers[j - 1])) < 0; j--)
                (renderers[j], renderers[j - 1]) = (renderers[j - 1], renderers[j]);
        }

        static (int, int, int) Rank(Renderer renderer) =>
            (renderer.Material.Queue, renderer.Group?.SortingOrder ?? renderer.SortingOrder, renderer.SortingOrder);
    }
}
