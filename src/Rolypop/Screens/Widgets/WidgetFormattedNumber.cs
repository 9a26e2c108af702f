using System.Globalization;

namespace Rolypop.Screens;

/// <summary>Shows a number of any size in a label, shortened from a million on.</summary>
public sealed class WidgetFormattedNumber : Component
{
    /// <summary>Nothing that this game runs reads it.</summary>
    public required Label lblAmount;

    /// <summary>
    /// A format with one placeholder for the number; empty shows the number alone.
    /// Nothing that this game runs reads it.
    /// </summary>
    public string template = "";

    public BigInteger amount { get; set; }

    /// <summary>Nothing in this game calls it.</summary>
    public void Init(int amount) => Set(amount);

    /// <summary>Nothing in this game calls it.</summary>
    public void Init(BigInteger amount) => Set(amount);

    /// <summary>Nothing that this game runs calls it.</summary>
    public void Set(int amount) => Set(new BigInteger(amount));

    /// <summary>Nothing that this game runs calls it.</summary>
    public void Set(BigInteger amount)
    {
        this.amount = amount;
        var text = amount.FormatNumber();
        lblAmount.Text = template.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, template, text);
    }
}
