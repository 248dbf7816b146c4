using System.Globalization;
using Quorvin.Engine.Input;

namespace Quorvin.Engine.Ui;

/// <summary>One line of text that the player types or pastes. It takes the keyboard when it appears or is tapped.</summary>
public sealed class InputField : HitArea, ITapHandler, ITextReceiver
{
    private const float BlinkSeconds = 1;

    private string text = "";
    private string composition = "";
    private int caret;
    private bool showsAnswer;

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>A thin child of the label.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 48;

    public string Text
    {
        get => text;
        set
        {
            showsAnswer = false;
            Edit(value, value.Length);
        }
    }

    /// <summary>What the player typed: nothing while an answer shows, which is no input of theirs.</summary>
    public string Typed => showsAnswer ? "" : text;

    /// <summary>
    /// Shows an answer where the player typed. The first character typed or pasted, a tap into the field or a key that
    /// deletes clears it, so that nothing typed next is added to it.
    /// </summary>
    public void ShowAnswer(string answer)
    {
        Text = answer;
        showsAnswer = true;
    }

    void ITapHandler.OnTapped()
    {
        ClearAnswer();
        Keyboard.Receiver = this;
    }

    void ITextReceiver.Compose(string unfinished)
    {
        if (unfinished.Length > 0)
        {
            ClearAnswer();
        }

        composition = unfinished;
        Show();
    }

    void ITextReceiver.Insert(string typed)
    {
        composition = "";
        if (typed.Length > 0)
        {
            ClearAnswer();
        }

        var accepted = "";
        foreach (var character in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            accepted += text.Length + accepted.Length + character.Utf16SequenceLength <= MaxLength ? character.ToString() : "";
        }

        Edit(text.Insert(caret, accepted), caret + accepted.Length);
    }

    void ITextReceiver.Handle(Key key)
    {
        if (key is Key.Backspace or Key.Delete && showsAnswer)
        {
            ClearAnswer();
            return;
        }

        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        var next = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case Key.Backspace: Edit(text.Remove(previous, caret - previous), previous); break;
            case Key.Delete: Edit(text.Remove(caret, next - caret), caret); break;
            case Key.Left: Edit(text, previous); break;
            case Key.Right: Edit(text, next); break;
            case Key.Home: Edit(text, 0); break;
            case Key.End: Edit(text, text.Length); break;
            case Key.Paste: ((ITextReceiver)this).Insert(App.Device.Clipboard); break;
            case Key.Enter: Submitted?.Invoke(Typed); break;
        }
    }

    protected override void OnEnable()
    {
        Keyboard.Receiver = this;
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        composition = "";
        if (Keyboard.Receiver == this)
        {
            Keyboard.Receiver = null;
        }
    }

    protected override void OnLateUpdate()
    {
        Caret.Enabled = Keyboard.Receiver == this && Time.RealNow % BlinkSeconds < BlinkSeconds * 0.6f;
        Caret.Transform.LocalPosition = Caret.Transform.LocalPosition with { X = Label.OffsetOf(caret + composition.Length) };
    }

    private void Edit(string edited, int newCaret)
    {
        var changed = edited != text;
        (text, caret) = (edited, newCaret);
        Show();
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }

    private void ClearAnswer()
    {
        if (showsAnswer)
        {
            Text = "";
        }
    }

    private void Show()
    {
        Label.Text = text.Insert(caret, composition);
        Placeholder?.Active = Label.Text.Length == 0;
    }
}
