using System.Globalization;

namespace Rolypop.Screens;

/// <summary>Shows a number of any size in a label, shortened from a million on.</summary>
public sealed class WidgetFormattedNumber : Component
{
    public required Label lblAmount;

    /// <summary>A format with one placeholder for the number; empty shows the number alone.</summary>
    public string template = "";

    public BigInteger amount { get; set; }

    public void Init(int amount) => Set(amount);

    public void Init(BigInteger amount) => Set(amount);

    public void Set(int amount) => Set(new BigInteger(amount));

    public void Set(BigInteger amount)
    {
        this.amount = amount;
        var text = amount.FormatNumber();
        lblAmount.Text = template.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, template, text);
    }
}
