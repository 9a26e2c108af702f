/*
 * Hands both kinds of share to one instance of the base SocialShareImpl, which by itself shares
 * nothing.
 */
namespace Quillo.Services;

/// <summary>The front to the platform's sharing.</summary>
[Unreached]
public static class SocialShare
{
    private static readonly SocialShareImpl impl = new();

    public static void Share(Texture image, string message, string title) => impl.Share(image, message, title);

    public static void Share(string message, string title) => impl.Share(message, title);
}
