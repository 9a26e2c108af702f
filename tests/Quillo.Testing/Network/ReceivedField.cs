using System.Text;

namespace Quillo.Testing;

/// <summary>One field of a form that a <see cref="LoopbackServer"/> got.</summary>
public sealed record ReceivedField(string Name, byte[] Content, string? FileName = null)
{
    public string Text => Encoding.UTF8.GetString(Content);
}
