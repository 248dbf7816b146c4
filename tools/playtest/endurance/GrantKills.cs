using System.Globalization;

namespace Quorvin.Playtest;

/// <summary>Kills a game just after it has taken a gift code, and looks at what the next start finds.</summary>
public static class GrantKills
{
    private const int KillWithinMs = 60;

    /// <returns>How many of the kills came before the code had paid.</returns>
    public static int Survive(int kills, int seed)
    {
        using var host = new HeadlessHost();
        int price;
        using (GameDriver.AfterTutorial(player => player.player.premiumCurrency = 0, new HeadlessHost(host.DataFolder)))
        {
            price = Code.Gems;
        }

        var random = new Random(seed);
        var unpaid = 0;
        for (var kill = 0; kill <= kills; kill++)
        {
            using var victim = OwnProcess.Start("kills", "--scenario", "grant", "--victim", host.DataFolder);
            try
            {
                var found = victim.StandardOutput.ReadLine() ?? throw new PlaytestException($"The start after kill {kill} failed.");
                if (kill > 0)
                {
                    // Used and paid, or neither: a used code without its gems is lost, and gems without the mark would pay again.
                    var (isUsed, gems) = Read(found);
                    if ((isUsed, gems) != (true, price) && (isUsed, gems) != (false, 0))
                    {
                        throw new PlaytestException($"The start after kill {kill} found the gift code {(isUsed ? "used" : "free")}, and {gems} of its {price} gems.");
                    }

                    unpaid += isUsed ? 0 : 1;
                }

                // The last process only vouches for the kill before it.
                if (kill < kills)
                {
                    _ = victim.StandardOutput.ReadLine() ?? throw new PlaytestException($"The code was not taken after kill {kill}.");
                    Thread.Sleep(random.Next(KillWithinMs + 1));
                }
            }
            finally
            {
                victim.Kill();
                victim.WaitForExit();
            }
        }

        return unpaid;
    }

    /// <summary>
    /// Prints whether the code is used and the gems that it finds, takes both back, and redeems the code in its popup.
    /// Prints again once the Return is pressed, and plays on until it is killed.
    /// </summary>
    internal static void RedeemUntilKilled(string dataFolder)
    {
        // The input ends when the killer does, and a victim must not outlive it.
        var orphaned = System.Threading.Tasks.Task.Run(Console.In.ReadToEnd);
        using var game = new GameDriver(new HeadlessHost(dataFolder)).UntilMainScene();
        var (code, _) = Code;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{(PopupPasscodeController.IsUsed(code) ? "used" : "free")} {game.Profile.premiumCurrency}"));

        game.Profile.premiumCurrency = 0;
        game.Profile.passcodesEarned.Remove(code);
        game.Player.SavePlayerOnExit();
        Preferences.Delete(code);
        Preferences.Save();

        game.OpenSettings();
        game.Tap("GiftCodeButton");
        game.Type(code);
        Keyboard.Press(Key.Enter);
        Console.WriteLine("taken");

        // At the pace of a window, so that the kill falls among frames as it would for a player.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 1; !orphaned.IsCompleted; frame++)
        {
            game.Frames();
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, (frame * HeadlessRun.FrameSeconds) - clock.Elapsed.TotalSeconds)));
        }
    }

    /// <summary>The first built-in code of the settings.</summary>
    private static (string Text, int Gems) Code
    {
        get
        {
            var (text, gems) = GameHost.Current.Settings.GiftCodes.First();
            return (text, gems);
        }
    }

    private static (bool IsUsed, int Gems) Read(string line) =>
        line.Split(' ') is [var state, var gems] ? (state == "used", int.Parse(gems, CultureInfo.InvariantCulture)) : throw new PlaytestException($"Cannot read '{line}'.");
}
