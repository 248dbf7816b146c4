using System.Globalization;

namespace Quorvin.Ui;

/// <summary>Amounts and prices, which read the same in every language.</summary>
public static class LabelNumbers
{
    public static void ShowNumber(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);
}
