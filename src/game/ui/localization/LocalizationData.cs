namespace Quorvin.Ui;

/// <summary>A text with its key. Nothing in this edition creates one.</summary>
public sealed record LocalizationData(string key, string value);
