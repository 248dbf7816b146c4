using System.Globalization;

namespace Quorvin.Ui;

/// <summary>A key's text, looked up whenever it is written out. As a value in another text, it follows the language with that text.</summary>
public sealed class LocalizedText(TextKey key, params object[] values)
{
    public override string ToString()
    {
        var text = LocalizationManager.GetLocalizationTextStatic(key);
        return values.Length > 0 ? string.Format(CultureInfo.InvariantCulture, text, values) : text;
    }
}
