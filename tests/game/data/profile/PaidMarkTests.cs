using Common.Cryptography;

namespace Quorvin.Tests.Data;

/// <summary>Marks kept in the preferences beside what they paid into the profile, which a kill may part.</summary>
public sealed class PaidMarkTests
{
    [Theory]
    [InlineData("gift code", 200)]
    [InlineData("gem pack", 12)]
    [InlineData("offerwall", 7)]
    public void AMarkIsNoSoonerOnItsWayToTheDiskThanWhatItPaidIsOnIt(string payment, int gems)
    {
        using var game = GameDriver.AfterTutorial(player => player.player.premiumCurrency = 0);
        var isMarked = Pay(game, payment, gems);

        // The preferences go to the disk behind each frame, so one that holds the mark is as good as written.
        game.Until(() =>
        {
            var isMarkedNow = isMarked();
            Assert.False(isMarkedNow && GemsOnDisk(game) < gems, $"The {payment} was marked before its {gems} gems were saved.");
            return isMarkedNow;
        });
        Assert.Equal(gems, game.Profile.premiumCurrency);
    }

    /// <returns>Whether the mark is made.</returns>
    private static Func<bool> Pay(GameDriver game, string payment, int gems)
    {
        switch (payment)
        {
            case "gift code":
                var code = GameHost.Current.Settings.GiftCodes.First(code => code.Value == gems).Key;
                game.OpenSettings();
                game.Tap("GiftCodeButton");
                game.Type(code);
                Keyboard.Press(Key.Enter);
                return () => Preferences.HasKey(code);
            case "gem pack":
                Preferences.SetInt("gem_4_99", 1);
                game.Tap("StoreButton");
                game.Tap("gem_4_99/BuyButton");
                return () => Preferences.GetInt("gem_4_99") == 0;
            default:
                Preferences.SetInt("totalGemsRewarded", gems);
                AdManager.Instance.GiveGemsReward();
                return () => Preferences.GetInt("totalGemsRewarded") == 0;
        }
    }

    private static int GemsOnDisk(GameDriver game) =>
        ProfileJson.Read(AES.Decrypt(File.ReadAllText(Path.Combine(game.Host.DataFolder, PlayerManager.fileName)), GameHost.Current.Settings.SavePassPhrase)).premiumCurrency;
}
