/*
 * Checks that text already on screen is translated by its key when the language changes. Both
 * cases show a message in English, switch to French and compare the label with a fresh lookup of
 * the same key.
 */
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Ui;

public sealed class LanguageChangeTests
{
    [Theory]
    [InlineData("Bubble", "tutorial_quorvin_now_we_wait")]
    [InlineData("RefillTime", "main_scene_reset_machine_resetting_message")]
    public void WhatIsSaidFollowsAChangeOfLanguageByItsOwnKeyThoughAnotherKeyReadsTheSame(string label, string key)
    {
        using var game = AfterTutorial();
        var rows = DAO.Content.Internationalization.Localization;
        // A decoy in first place shares the English wording. Code that searched for the key by the
        // visible text would find it and show its French text.
        rows.Insert(0, new() { key = "same_in_english", English = rows.First(row => row.key == key).English, French = "Pas ce texte-là" });
        if (label == "Bubble")
        {
            TutorialHelper.Say(new TextKey(key));
        }
        else
        {
            SceneObject.FindAll<ResetMachineTimerController>().Single().ResetMachine();
        }

        game.Wait(0.3);
        LocalizationManager.Instance.ChangeLanguage(nameof(Localization.French));
        Assert.Equal(LocalizationManager.GetLocalizationTextStatic(new TextKey(key)), TextOf(label));
    }
}
