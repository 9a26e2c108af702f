namespace Quillo.Utility.Geometry;

/// <summary>
/// Draws one outline around the registered renderers, over all else that a camera sees. A change to the
/// registered renderers shows after the next <see cref="Rebuild"/>. <see cref="OutlineMaterials"/> has the materials.
/// </summary>
[Unreached]
public class Outline3D : Behaviour
{
    public static readonly CameraStage CameraEventTarget = CameraStage.AfterRenderers;

    /// <summary>Shows the mask itself in place of the outline.</summary>
    public bool visualizeRenderTarget;

    public Camera? targetCamera;

    /// <summary>Turns the mask into the outline.</summary>
    public Material? effectMaterial;

    /// <summary>Draws the registered renderers into the mask.</summary>
    public Material? meshMaterial;

    private readonly List<Renderer> targets = [];
    private CommandList? commandBuffer;
    private bool isDirty;
    private int textureId;

    static Outline3D() => ProcessState.OnReset(() => instance = null);

    /// <summary>The one last enabled, on which the static operations act.</summary>
    public static Outline3D? instance { get; private set; }

    public static bool AddRenderer(Renderer r)
    {
        if (instance is null || instance.targets.Contains(r))
            return false;

        instance.targets.Add(r);
        return instance.isDirty = true;
    }

    public static bool RemoveRenderer(Renderer r)
    {
        if (instance is null || !instance.targets.Remove(r))
            return false;

        return instance.isDirty = true;
    }

    public static bool ClearAll()
    {
        if (instance is not { targets.Count: > 0 })
            return false;

        instance.targets.Clear();
        return instance.isDirty = true;
    }

    /// <summary>Records the commands anew if the renderers have changed or if forced; answers whether it did.</summary>
    public static bool Rebuild(bool force = false)
    {
        if (instance is null || !(instance.isDirty || force))
            return false;

        instance.isDirty = false;
        instance.RebuildCommandBuffer();
        return true;
    }

    public void ReleaseAll()
    {
        if (targetCamera is null || commandBuffer is null)
            return;

        targetCamera.Detach(CameraEventTarget, commandBuffer);
        commandBuffer = null;
    }

    public void RebuildCommandBuffer()
    {
        if (!targetCamera.IsAlive())
            return;
        if (commandBuffer is null)
            targetCamera.Attach(CameraEventTarget, commandBuffer = new CommandList("Outline3D Render"));

        commandBuffer.Clear();
        if (meshMaterial is not null && effectMaterial is not null)
            Record(commandBuffer, meshMaterial, visualizeRenderTarget ? null : effectMaterial);
    }

    /// <summary>Takes up a change to the fields. Without a camera it takes that of its own object.</summary>
    public void Refresh()
    {
        targetCamera ??= Owner.Find<Camera>();
        ReleaseAll();
        if (IsLive)
            RebuildCommandBuffer();
    }

    protected override void OnEnable()
    {
        instance = this;
        RebuildCommandBuffer();
    }

    protected override void OnDisable()
    {
        instance = null;
        ReleaseAll();
    }

    protected override void OnFirstFrame() => textureId = CommandList.TextureIdOf("_OutlineTexture");

    private void Record(CommandList commands, Material mask, Material? blend)
    {
        commands.BorrowTexture(textureId, Color.Black);
        commands.TargetTexture(textureId);
        foreach (var target in targets.Where(target => target.IsAlive()))
            commands.Draw(target, mask);

        commands.TargetCamera();
        commands.Overlay(textureId, blend);
        commands.ReturnTexture(textureId);
    }
}
