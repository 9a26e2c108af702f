/*
 * Builds the physical and visible field in world units, with its measures taken from Jar. Build
 * sets gravity, places the camera, the pictures and the walls, and returns a GameEnvironment that
 * holds the positions and sprites the game works with. Marker, Still and AddWalls each make
 * children of the one field object, so their coordinates share its origin.
 */
namespace Rolypop.Templates;

/// <summary>The glass jar with its walls and lines, and the camera that looks at it.</summary>
public static class PlayField
{
    // The walls are thick, so that nothing can be squeezed through them, and go on far above the picture.
    private const float WallThickness = 4;
    private const float WallHeight = 60;

    // The middle of the jar's picture, which has a rim above the dead line and a foot and shadow below the floor.
    private const float JarPictureY = -1;

    public static GameEnvironment Build(SceneObject scene)
    {
        // Gravity belongs to the physics world and not to this field, so it applies to whatever
        // else is simulated there.
        PhysicsWorld.Gravity = new Vector2(0, -Jar.Gravity);
        var field = scene.AddChild("Field");
        var camera = field.AddChild("Camera").Add(new Camera { HalfHeight = Jar.ViewHalfHeight });

        var background = field.Still("Background", "UI/background", FieldOrder.Background, y: 0);
        // InUIUnits(1) is the number of screen units in one world unit, so the division turns the
        // screen's size into world units. The height comes to 2 * 5.6 = 11.2, exactly what the
        // camera sees.
        background.Size = new Vector2(Sizes.ScreenWidth, Sizes.ScreenHeight) / Jar.InUIUnits(1);
        field.Still("Jar", "Game/jar", FieldOrder.Jar, JarPictureY);
        field.AddWalls();

        // The markers are bare positions: dead level at 2.5, danger level at 1.5, remove level at
        // -0.1. Both line sprites lie at the dead level, since the danger level is a height to
        // compare with and not a place to draw at.
        return field.Add(new GameEnvironment
        {
            cameraRoot = camera.Transform,
            widCanvas = field.Marker("Balls", 0, 0),
            widPivotShoot = field.Marker("Drop point", 0, Jar.DropHeight),
            widPivotSideL = field.Marker("Left side", -Jar.HalfWidth, 0),
            widPivotSideR = field.Marker("Right side", Jar.HalfWidth, 0),
            widPivotDeadLine = field.Marker("Dead level", 0, Jar.DeadLine),
            widPivotDangerLine = field.Marker("Danger level", 0, Jar.DangerLine),
            widPivotRemoveLine = field.Marker("Remove level", 0, Jar.RemoveLine),
            sprDeadLine = field.Still("DeadLine", "Game/dead_line", FieldOrder.Lines, Jar.DeadLine).Hidden(),
            sprDangerLine = field.Still("DangerLine", "Game/danger_line", FieldOrder.Lines, Jar.DeadLine).Hidden(),
            tweenDangerDuration = 0.32f,
            tweenDangerEase = Ease.QuadIn,
            shootForce = Jar.DropSpeed,
        });
    }

    private static void AddWalls(this SceneObject field)
    {
        // A wall is placed by its middle, so it is moved out by half its thickness to put its
        // inner face on the jar's edge: 2.75 + 2 = 4.75. The floor likewise sits at -4.5 - 2 =
        // -6.5 with its top at -4.5. It reaches to the middle of both side walls, which leaves no
        // gap in the corners.
        const float sideX = Jar.HalfWidth + WallThickness / 2;
        Wall("Left wall", -sideX, 0, new Vector2(WallThickness, WallHeight));
        Wall("Right wall", sideX, 0, new Vector2(WallThickness, WallHeight));
        Wall("Floor", 0, Jar.Floor - WallThickness / 2, new Vector2(2 * sideX, WallThickness));

        void Wall(string name, float x, float y, Vector2 size)
        {
            var wall = field.AddChild(name).At(x, y);
            wall.Add(new RigidBody { Kind = BodyKind.Static });
            wall.Add(new WallCollider { Size = size });
        }
    }

    private static Transform Marker(this SceneObject field, string name, float x, float y) =>
        field.AddChild(name).At(x, y).Transform;

    private static SpriteRenderer Still(this SceneObject field, string name, string picture, int order, float y) =>
        field.AddChild(name).At(0, y).Add(new SpriteRenderer
        {
            Picture = TemplateUtil.Load<Picture>(picture),
            SortingOrder = order,
            IsStill = true,
        });
}
