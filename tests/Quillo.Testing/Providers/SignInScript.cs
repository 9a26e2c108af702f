namespace Quillo.Testing;

/// <summary>How a sign-in ends, and after how many seconds.</summary>
public sealed record SignInScript(bool Succeeds, float After)
{
    public static SignInScript Accepted { get; } = new(true, 0.5f);

    public static SignInScript Refused { get; } = new(false, 0.5f);

    public static SignInScript AcceptedTooLate { get; } = new(true, 15);

    public static SignInScript Unanswered { get; } = new(false, float.PositiveInfinity);
}
