/*
 * Sends keys, text, pastes and compositions to an input field on a live canvas and checks its
 * text, its label and what is left of the keys for the game. Input is queued through Keyboard
 * first and takes effect when game.Frames runs, so the assertions come after it. The field takes
 * input as soon as it is shown, without a tap.
 */
namespace Quorvin.Tests.Engine;

public sealed class InputFieldTests : IDisposable
{
    private readonly HeadlessRun game = new();
    private readonly InputField field;

    public InputFieldTests()
    {
        var holder = TestUi.LiveCanvas().Box(600, 80);
        var label = holder.Box(600, 80).Add<Label>();
        field = holder.Add(new InputField { Label = label, Caret = label.Object.Box(4, 60).Add<Image>(), Placeholder = holder.Box(), MaxLength = 6 });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The "|" typed last lands at the caret and so records its place in the text. Keys that would
    /// pass either end change nothing. The emoji is two UTF-16 units and the Thai syllable three,
    /// yet one key press deals with the whole of each.
    /// </summary>
    [Theory]
    [InlineData("abc", "ab|", Key.Backspace)]
    [InlineData("abc", "|abc", Key.Home, Key.Backspace, Key.Left)]
    [InlineData("abc", "a|c", Key.Home, Key.Right, Key.Delete)]
    [InlineData("abc", "abc|", Key.Left, Key.End, Key.Right, Key.Delete)]
    [InlineData("a😀", "a|", Key.Backspace)]
    [InlineData("aที่", "a|ที่", Key.Left)]
    public void KeysEditWholeCharactersAtTheCaret(string typed, string expected, params Key[] keys)
    {
        Keyboard.Type(typed);
        Array.ForEach(keys, Keyboard.Press);
        Keyboard.Type("|");
        game.Frames();

        Assert.Equal(expected, field.Text);
    }

    /// <summary>
    /// Line breaks and tabs are dropped, not turned into spaces. The limit of 6 counts UTF-16
    /// units: "abcde" and the emoji make 7, so the emoji is left out whole instead of being cut in
    /// half.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\t", "ab")]
    [InlineData("abcdefgh", "abcdef")]
    [InlineData("abcde😀", "abcde")]
    public void APasteIsOneLineThatFits(string clipboard, string expected)
    {
        game.Host.Clipboard = clipboard;
        Keyboard.Press(Key.Paste);
        game.Frames();

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void ACompositionShowsButIsNoTextUntilItIsCommitted()
    {
        Keyboard.Compose("ni");
        game.Frames();
        Assert.Equal(("ni", "", false), (field.Label.Text, field.Text, field.Placeholder!.Active));

        Keyboard.Type("你");
        Keyboard.Compose("ha");
        game.Frames();
        Assert.Equal(("你ha", "你"), (field.Label.Text, field.Text));

        // Hiding the field drops the open composition "ha" but keeps the committed text, and the
        // label shows this without waiting for a frame.
        field.Object.Active = false;
        field.Object.Active = true;
        Assert.Equal("你", field.Label.Text);
    }

    [Fact]
    public void WhileItIsShownOnlyTheBackKeyReachesTheGameAndForOneFrame()
    {
        Keyboard.Press(Key.Home);
        Keyboard.Press(Key.Escape);
        game.Frames();
        Assert.Equal((false, true), (Keyboard.WentDown(Key.Home), Keyboard.WentDown(Key.Escape)));

        field.Object.Active = false;
        Keyboard.Press(Key.Home);
        game.Frames();
        Assert.Equal((true, false), (Keyboard.WentDown(Key.Home), Keyboard.WentDown(Key.Escape)));
    }
}
