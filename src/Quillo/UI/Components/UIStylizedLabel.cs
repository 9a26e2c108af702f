namespace Quillo.UI;

/// <summary>
/// A label with a place for applying a <see cref="UILabelStyle"/>. As it is, it looks like any other.
/// </summary>
[Unreached]
public class UIStylizedLabel : Label
{
    public virtual void CheckStyle()
    {
    }
}
