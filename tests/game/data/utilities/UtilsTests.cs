/*
 * Checks the general helpers for weighted picks, chances, text conversion and visibility on
 * screen, with many repeated draws where the result is random.
 */
namespace Quorvin.Tests.Data;

public sealed class UtilsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so no two cases share a run.
    /// </summary>
    private readonly HeadlessRun game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The total may exceed the sum of the weights: 3 + 3 out of 10 leaves four parts in ten that
    /// pick nothing and return -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1 }, 2, new[] { 0, 2 })]
    [InlineData(new[] { 3, 3 }, 10, new[] { -1, 0, 1 })]
    [InlineData(new[] { 0 }, 0, new[] { -1 })]
    [InlineData(new int[0], 0, new[] { -1 })]
    public void AWeightedPickNeverTakesAWeightlessEntry(int[] weights, int total, int[] outcomes) =>
        Assert.Equal(outcomes, Enumerable.Range(0, 200).Select(_ => Utils.ReturnRandomElementWithWeight(weights, total)).Distinct().Order());

    /// <summary>
    /// -5 percent still succeeds about 100 times in 10,000, so the floor is one percent.
    /// </summary>
    [Theory]
    [InlineData(150, 10_000, 10_000)]
    [InlineData(-5, 60, 140)]
    public void AChanceIsClampedAndNeverNil(int percent, int fewest, int most) =>
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => Utils.IsChanceSuccess(percent)), fewest, most);

    [Fact]
    public void TextsConvertToBytesAndEnumerationMembers()
    {
        Assert.Equal([0x61, 0, 0xCB, 0x86], Utils.GetBytes("a蛋"));
        Assert.Equal("a蛋", Utils.GetString([0x61, 0, 0xCB, 0x86]));
        Assert.Throws<ArgumentException>(() => Utils.GetString([0x61]));
        Assert.Equal(Rarities.EPIC, Utils.ToEnum<Rarities>("epic"));
        Assert.Throws<ArgumentException>(() => Utils.ToEnum<Rarities>("7"));
    }

    [Theory]
    [InlineData(439, true, true)]
    [InlineData(441, true, false)]
    [InlineData(641, false, false)]
    public void ARectangleIsAsVisibleAsItsCorners(float x, bool partly, bool fully)
    {
        // The box reaches 100 to each side and the screen edge lies at 540: at 439 the right side
        // is at 539, at 641 the left side is at 541.
        var box = TestUi.LiveCanvas().Box(width: 200, x: x).Transform;
        game.Frames();

        Assert.Equal((partly, fully), (box.IsVisibleFrom(), box.IsFullyVisibleFrom()));
    }
}
