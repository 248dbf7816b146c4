/*
 * Puts the reward rows of the player's tier on the wheel's faces, and picks the free button, the
 * video button or the countdown from today's spin count. CheckWhatToDisplay is the common refresh,
 * run when the popup is toggled, when the spins are reset and when a spin ends. Rows and faces
 * share one index, which the spinning half also uses to find its stop, so their order must agree.
 */
namespace Quorvin.Collection;

/// <summary>The lucky wheel: its eight faces, and the button or the countdown under it.</summary>
public sealed partial class PopupDailySpinController : PopupBaseController, INamedPopup
{
    public const int amountOfRewards = 8;
    /// <summary>
    /// With eight faces this is 45, so face 3 rests at 135. GetSelectedIndex rounds to the nearest
    /// face and wraps: 350 / 45 is about 7.8, which rounds to 8 and becomes face 0.
    /// </summary>
    public const float degreesPerReward = 360f / amountOfRewards;

    /// <summary>The wheel. Its children are the faces, clockwise from the pointer.</summary>
    public required SceneObject rewardsSpinner;
    public required SceneObject canvasTimerGO;
    public required SceneObject freeButtonGO;
    public required SceneObject adButtonGO;
    public required Label adSpinsLeftText;
    public required List<Button> buttonsForSpinning;
    public TimerBehaviour? timer;
    public SoundName spinnerSfxName = Sounds.SpinnerHighlight;

    private readonly List<SceneObject> rewardsGODisplayed = [];
    private float spinnerSfxPitch = 1;

    public List<Reward> rewardsToDisplay { get; private set; } = [];

    public static string PopupName => "PopupDailySpin";

    private static PlayerManager Player => PlayerManager.Instance;

    private IReadOnlyList<SceneObject> rewardsGOList => rewardsSpinner.Children;

    /// <summary>
    /// A visible wheel cannot be closed during a spin, though a hidden one can still be opened. The
    /// refresh comes first, so the popup appears with current contents.
    /// </summary>
    public override void ToggleVisibility()
    {
        if (!(visible && isSpinning))
        {
            CheckWhatToDisplay();
            base.ToggleVisibility();
        }
    }

    /// <summary>
    /// Goes through ToggleVisibility so that the guard against closing during a spin covers it too.
    /// </summary>
    public override void Close() => ToggleVisibility();

    public void ResetDailySpinsTimer()
    {
        Player.EnsureDailySpins(force: true);
        CheckWhatToDisplay();
    }

    public void CheckWhatToDisplay()
    {
        // Midnight must not swap the faces under a spin, whose end comes here again.
        if (isSpinning)
        {
            return;
        }

        UpdateRewardsToDisplay();
        freeButtonGO.Active = DailySpinHelper.IsNormalDailySpin();
        adButtonGO.Active = DailySpinHelper.IsAdDailySpin();
        // The free spin is in the count, hence the + 1: with a limit of 3, one spin done leaves 3
        // videos and four leave 0.
        adSpinsLeftText.Localize(TextKeys.daily_spin_videos_left, DailySpinHelper.AdSpinsLimit + 1 - Player.GetDailySpinsDoneToday());
        canvasTimerGO.Active = DailySpinHelper.AreAllSpinsDoneForToday();
        if (timer is null)
        {
            return;
        }

        timer.StopTimer();
        if (canvasTimerGO.Active)
        {
            // Removing the handler first keeps it attached once, however often this method runs.
            timer.OnTimerReachedZero -= ResetDailySpinsTimer;
            timer.OnTimerReachedZero += ResetDailySpinsTimer;
            timer.StartCountdown(Player.GetTimeToResetDailySpins(), 1, holder: Object);
        }
    }

    public void UpdateRewardsToDisplay()
    {
        var rows = DailySpinHelper.GetListOfRewardsByPlayerProgress();
        // Models are rebuilt only when a type or item differs or there are more rows than before,
        // as on the first call. Zip stops at the shorter list, so the count needs its own test.
        if (rows.Count > rewardsToDisplay.Count || !rows.Zip(rewardsToDisplay).All(pair => LookAlike(pair.First, pair.Second)))
        {
            rewardsGODisplayed.ForEach(model => model.Destroy());
            rewardsGODisplayed.Clear();
            // Reads a row for each face, so a table with fewer rows than faces throws here.
            rewardsGODisplayed.AddRange(rewardsGOList.Select((face, i) =>
                AssetHelper.InstantiateAsset(rows[i].type, rows[i].itemId, face.Require<AssetContainerController>().assetContainer, ItemAssetLocation.UI)));
        }

        // Two tiers may differ in their amounts alone.
        rewardsToDisplay = rows;
        foreach (var (face, row) in rewardsGOList.Zip(rows))
        {
            face.GetInChildren<Label>(includeInactive: true)?.Text = AmountOf(row);
        }
    }

    /// <summary>The face under the pointer.</summary>
    public int GetSelectedIndex() => (int)MathF.Round(rewardsSpinner.Transform.Rotation / degreesPerReward) % amountOfRewards;

    public Reward ToggleHighlightOfReward(int index)
    {
        index = Math.Clamp(index, 0, amountOfRewards - 1);
        // Each face that lights up raises the pitch by 0.1, so the sound climbs as the wheel
        // turns, until SpinTheWheel sets it back to 1.
        if (rewardsGOList[index].Require<ToggleChildObjectBehaviour>().Toggle())
        {
            spinnerSfxPitch += 0.1f;

            // The first face is lit as the scene starts, behind a closed popup.
            Sfx.Play(visible ? spinnerSfxName : null, spinnerSfxPitch);
        }

        return rewardsToDisplay[index];
    }

    public void EnableButtons(bool shouldEnable) => buttonsForSpinning.ForEach(button => button.Interactable = shouldEnable);

    public void DebugResetSpins() { }

    protected override void OnStart() => After(GatedComponent.Gate, () =>
    {
        UpdateRewardsToDisplay();
        // Needs the rows loaded first, because the method returns the row at that index.
        ToggleHighlightOfReward(GetSelectedIndex());
    });

    private static bool LookAlike(Reward one, Reward other) => one.type == other.type && one.itemId == other.itemId;

    /// <summary>
    /// Gems are multiplied as RewardManager pays them: a pack of 5 with quantity 2 reads x10.
    /// </summary>
    private static string AmountOf(Reward row) => row.type switch
    {
        RewardTypes.QuietCoins or RewardTypes.Coins => "25-50",
        RewardTypes.QuietGems or RewardTypes.Gems => $"x{DAO.Content.Items.Gem.Find(gem => gem.id == row.itemId)?.gemsAmount * row.quantity}",
        RewardTypes.InGameCurrency => $"x{row.quantity}",
        _ => "",
    };
}
