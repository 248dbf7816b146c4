namespace Quorvin.Collection;

// What the buttons under the island do.
public sealed partial class WorldSelectMachineController
{
    public void GoToSelectedWorld()
    {
        if (buttonsLocked)
        {
            return;
        }

        if (!Machines.IsMachinePlayable(Selected.id))
        {
            OpenWorldLockedPopup();
            return;
        }

        LockButtons(true);
        Sfx.Play(Rng.Cosmetic.Pick(quorvinSounds));
        if (worldQuorvinController is null)
        {
            EnterSelectedWorld();
        }
        else
        {
            worldQuorvinController.GoToMachine();
        }

        SDKManager.Instance.ShowInters();
    }

    public void EnterSelectedWorld()
    {
        if (Machines.IsMachinePlayable(Selected.id))
        {
            Player.SetCurrentMachine(Selected.id);
            TransitionSceneManager.Instance.DoTransitionToScene(SceneNames.Main);
        }
        else
        {
            // The world closed while he was on his way.
            worldQuorvinController?.ComeBack();
            OpenWorldLockedPopup();
        }
    }

    /// <summary>Says why the world cannot be entered. Unlike the go action, it never lets the player into a world that has closed.</summary>
    public void OnLockedButtonPressed()
    {
        if (!buttonsLocked)
        {
            OpenWorldLockedPopup();
        }
    }

    /// <summary>Returns to the machine that the player came from or, if its time is up, to the first.</summary>
    public void GoBack()
    {
        if (!buttonsLocked && !TransitionSceneManager.Instance.isTransitioning)
        {
            LockButtons(true);
            if (Machines.IsMachineTimeExpired(Player.GetCurrentMachine()))
            {
                Player.SetCurrentMachine(PlayerData.FirstMachine);
            }

            Player.currentMachineToDisplay = Player.GetCurrentMachine();
            TransitionSceneManager.Instance.DoTransitionToScene(SceneNames.Main);
        }
    }

    public void OnUnlockButtonPressed(bool forced)
    {
        if (!buttonsLocked || forced)
        {
            LockButtons(true);
            ShowQuorvin(false);
            worldsContainerController.PlayUnlockAnimation(currentSelectedMachineIndex, GrantUnlockPrize);
        }
    }

    public void OpenPuzzleGalleryPopup()
    {
        var gallery = PopupManager.Require<PopupPuzzleGalleryController>();
        gallery.Init(Selected.id, PopupPuzzleGalleryController.SamePage);
        gallery.ShowPopup();
    }

    private void OpenWorldLockedPopup()
    {
        PopupManager.Require<PopupWorldLockedController>().Init(Selected.id);
        LockButtons(false);
    }

    private void GrantUnlockPrize()
    {
        Player.SetMachineUnlockedPrizeRedeemed(Selected.id);
        RewardManager.Instance.RewardPlayer(Selected.rewardIdOnUnlock);
        Player.SavePlayer();
        SelectMachine(Selected.id, forceSelect: true);
        LockButtons(false);
        SettleQuorvin();
    }
}
