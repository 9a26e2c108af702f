namespace Rolypop.Templates;

/// <summary>What is drawn over what in the play field.</summary>
public static class FieldOrder
{
    public const int Background = -30;
    public const int Jar = -20;
    public const int AimGuide = -10;
    public const int Balls = 0;
    public const int Lines = 10;
    public const int Effects = 20;
}
