namespace Quillo.Engine.Drawing;

/// <summary>
/// Drawing steps that are recorded once and run by a camera in every frame. Temporary textures are painted in
/// main memory, which takes milliseconds: they suit a highlight, not the game's ordinary drawing.
/// </summary>
public sealed class CommandList(string name)
{
    private static readonly List<string> textureNames = [];

    private readonly List<Action<CommandTargets>> commands = [];
    private readonly CommandTargets targets = new();

    public string Name => name;

    /// <summary>The id that stands for a temporary texture's name; never 0.</summary>
    public static int TextureIdOf(string textureName)
    {
        if (!textureNames.Contains(textureName))
            textureNames.Add(textureName);
        return textureNames.IndexOf(textureName) + 1;
    }

    /// <summary>Forgets the recorded steps.</summary>
    public void Clear() => commands.Clear();

    /// <summary>Takes a texture of one colour that matches the camera's picture pixel for pixel.</summary>
    public void BorrowTexture(int id, Color ground) => commands.Add(targets => targets.Borrow(id, ground));

    public void ReturnTexture(int id) => commands.Add(targets => targets.Return(id));

    /// <summary>Sends the following steps to a borrowed texture.</summary>
    public void TargetTexture(int id) => commands.Add(targets => targets.AimAtTexture(id));

    /// <summary>Sends the following steps to the camera's own picture, as at the start.</summary>
    public void TargetCamera() => commands.Add(targets => targets.AimAtCamera());

    /// <summary>Draws a renderer, whenever it is live, in another material's colour and look.</summary>
    public void Draw(Renderer renderer, Material material) => commands.Add(targets =>
    {
        if (renderer.IsLive)
            renderer.DrawWith(targets.Painter, material);
        targets.Painter.ClipTo(null);
    });

    /// <summary>Lays a borrowed texture over the target: as it is, or through a material's look and colour.</summary>
    public void Overlay(int id, Material? material = null) => commands.Add(targets =>
        targets.Painter.Cover(targets.PixelsOf(id, material), material?.Color ?? Color.White));

    internal void Run(Camera camera, Painter painter, DrawList cameraTarget)
    {
        targets.Begin(camera, painter, cameraTarget);
        Guard.Run(this, static list =>
        {
            foreach (var command in list.commands)
                command(list.targets);
        });
        targets.AimAtCamera();
    }
}
