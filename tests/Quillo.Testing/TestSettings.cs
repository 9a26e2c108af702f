namespace Quillo.Testing;

/// <summary>The framework's settings in every <see cref="TestApp"/> whose start-up installs no others.</summary>
public static class TestSettings
{
    public static FrameworkSettings Framework { get; } =
        new(new Secrets(new string('K', 32), new string('I', 16), new string('A', 26) + "_"))
        {
            ApplicationId = "com.example.test",
            ApplicationName = "Test",
            ApplicationVersion = "1.2.3",
        };
}
