/*
 * Tests the random player and the checks that watch over a game. A run's script is replayed in a
 * second game, and the two profiles are compared as JSON. The other test damages a sound game in
 * two ways and reads what the invariants say.
 */
namespace Quorvin.Tests.Playtest;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void RandomInputBreaksNothingAndItsScriptRepeatsTheRun(int seed)
    {
        List<string> script;
        string profile;
        using (var game = new GameDriver(new HeadlessHost { Seed = seed }))
        {
            var monkey = new Monkey(game, seed);
            monkey.Play(minutes: 4);
            Assert.True(game.Profile is { tutorialDone: true, eggsOpenedAllTime: > 0 }, "The monkey has not got as far as the game proper.");
            (script, profile) = (monkey.Script, ProfileJson.Write(game.Profile));
        }

        // The same seed is needed here too, since the script holds the input and not the game's
        // own chance.
        using var again = new GameDriver(new HeadlessHost { Seed = seed });
        new ScriptPlayer(again, TextWriter.Null, (540, 960)).Play(new StringReader(string.Join('\n', script)));
        Assert.Equal(profile, ProfileJson.Write(again.Profile));
    }

    [Fact]
    public void TheInvariantsNoticeALostToyAndAnOpenPopupThatCannotBeSeen()
    {
        using var game = GameDriver.AfterTutorial(player => player.Advance(toys: 3));
        var invariants = new Invariants(game);
        // Must pass on the undamaged game, so that the later errors come from the damage.
        invariants.Glance();

        game.Tap("MenuButton");
        PopupManager.Instance.Opened[0].popupAnimationBehaviorObject.Object.Active = false;
        Assert.Contains("PopupMenu", Assert.Throws<PlaytestException>(invariants.Glance).Message);

        // The popup is still hidden, so the toy must be named despite that older fault.
        game.Profile.collectedToys.Remove("TOY_0102");
        Assert.Contains("TOY_0102", Assert.Throws<PlaytestException>(invariants.Glance).Message);
    }
}
