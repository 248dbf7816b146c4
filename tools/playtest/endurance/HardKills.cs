using System.Globalization;

namespace Quorvin.Playtest;

/// <summary>Kills a process that does nothing but save, again and again, and looks at what the next start finds.</summary>
public static class HardKills
{
    private const string CountKey = "savesAsked";

    /// <returns>How many of the kills left a write half done.</returns>
    public static int Survive(int kills, int seed)
    {
        using var host = new HeadlessHost();
        using (var first = GameDriver.AfterTutorial(player => player.Complete(), new HeadlessHost(host.DataFolder)))
        {
            first.Profile.coins = first.Profile.premiumCurrency = 0;
        }

        var random = new Random(seed);
        var (saved, torn) = (0, 0);
        for (var kill = 0; kill <= kills; kill++)
        {
            using var victim = OwnProcess.Start("kills", "--scenario", "saves", "--victim", host.DataFolder);
            try
            {
                var loaded = Number(victim.StandardOutput.ReadLine() ?? throw new PlaytestException($"The start after kill {kill} failed."));
                if (loaded < saved)
                {
                    throw new PlaytestException($"The start after kill {kill} loaded save {loaded}, though save {saved} had been finished.");
                }

                // The last process only vouches for the kill before it.
                if (kill < kills)
                {
                    saved = Number(victim.StandardOutput.ReadLine() ?? throw new PlaytestException($"Nothing was saved after kill {kill}."));
                    Thread.Sleep(random.Next(60));
                }
            }
            finally
            {
                victim.Kill();
                victim.WaitForExit();
            }

            saved = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Number).Append(saved).Max();
            torn += kill < kills && Directory.EnumerateFiles(host.DataFolder, "*.tmp", SearchOption.AllDirectories).Any() ? 1 : 0;
        }

        return torn;
    }

    /// <summary>Counts its saves in the profile. Prints the count that it loaded, and then each one that has reached the disk.</summary>
    internal static void SaveUntilKilled(string dataFolder)
    {
        // The input ends when the killer does, and a victim must not outlive it.
        var orphaned = System.Threading.Tasks.Task.Run(Console.In.ReadToEnd);
        using var game = new GameDriver(new HeadlessHost(dataFolder)).UntilMainScene();
        var profile = game.Profile;
        if (profile.coins != profile.premiumCurrency || profile.collectedToys.Count != DAO.Content.Items.Toy.Count
            || Directory.Exists(Path.Combine(dataFolder, "damaged")) || File.Exists(Preferences.PathIn(dataFolder) + ".damaged"))
        {
            throw new PlaytestException($"The files in {dataFolder} are not whole.");
        }

        while (!orphaned.IsCompleted)
        {
            Console.WriteLine(profile.coins.ToString(CultureInfo.InvariantCulture));
            profile.premiumCurrency = ++profile.coins;
            Preferences.SetInt(CountKey, profile.coins);
            var isSaved = false;
            game.Player.SavePlayer(() => isSaved = true);
            game.Until(() => isSaved);
        }
    }

    private static int Number(string line) => int.Parse(line, CultureInfo.InvariantCulture);
}
