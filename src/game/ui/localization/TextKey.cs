namespace Quorvin.Ui;

/// <summary>
/// The key of a text of the Localization tables, such as <see cref="TextKeys.common_ok"/>. The build writes a constant in
/// <see cref="TextKeys"/> for each, so that the compiler finds a misspelt one; a bare string does not convert. A key that comes
/// from a table's row, or is put together from one, is wrapped with new.
/// </summary>
public readonly record struct TextKey(string Value)
{
    public override string ToString() => Value;
}
