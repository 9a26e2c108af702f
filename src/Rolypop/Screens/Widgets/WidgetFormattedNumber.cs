using System.Globalization;

namespace Rolypop.Screens;

/// <summary>Shows a number of any size in a label, shortened from a million on.</summary>
public sealed class WidgetFormattedNumber : Component
{
    [Unreached]
    public required Label lblAmount;

    /// <summary>
    /// A format with one placeholder for the number; empty shows the number alone.
    /// </summary>
    [Unreached]
    public string template = "";

    public BigInteger amount { get; set; }

    [Unreached]
    public void Init(int amount) => Set(amount);

    [Unreached]
    public void Init(BigInteger amount) => Set(amount);

    [Unreached]
    public void Set(int amount) => Set(new BigInteger(amount));

    [Unreached]
    public void Set(BigInteger amount)
    {
        this.amount = amount;
        var text = amount.FormatNumber();
        lblAmount.Text = template.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, template, text);
    }
}
