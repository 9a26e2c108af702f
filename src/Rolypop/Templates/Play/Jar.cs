namespace Rolypop.Templates;

/// <summary>
/// The measures of the play field, in world units from the middle of the picture. The jar's art follows them.
/// </summary>
public static class Jar
{
    /// <summary>Half the height of the picture.</summary>
    public const float ViewHalfHeight = 5.6f;

    public const float HalfWidth = 2.75f;
    public const float Floor = -4.5f;
    public const float DeadLine = Floor + 7;

    /// <summary>A pile that reaches this makes the dead line blink.</summary>
    public const float DangerLine = DeadLine - 1;

    /// <summary>A continue pops every ball that reaches this.</summary>
    public const float RemoveLine = DeadLine - 2.6f;

    /// <summary>Where a ball waits to be dropped.</summary>
    public const float DropHeight = 3.5f;

    public const float Gravity = 20;

    /// <summary>The speed at which a ball leaves the hand.</summary>
    public const float DropSpeed = 8;

    /// <summary>A height of the field as the play screen measures it.</summary>
    public static float InUIUnits(float length) => length * Sizes.ScreenHeight / 2 / ViewHalfHeight;
}
