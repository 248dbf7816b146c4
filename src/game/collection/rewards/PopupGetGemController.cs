/*
 * Puts a gem's picture and amount into the popup and opens it. The amount must already include a
 * reward row's quantity, as it does when RewardManager passes the gem.
 */
namespace Quorvin.Collection;

/// <summary>Shows gems received. Its caller pays them.</summary>
public sealed class PopupGetGemController : PopupBaseController, INamedPopup
{
    public required SceneObject gemImage;
    public required Label text;
    public required AudioSource audioS;

    public static string PopupName => "PopupGetGem";

    public void Init(Gem gem)
    {
        Init(gem.assetPath, gem.gemsAmount);
        ShowPopup();
    }

    /// <summary>Fills it without showing it.</summary>
    public void Init(string assetPath, int gemsAmount)
    {
        audioS.Volume = SoundPreferences.SfxOn ? 1 : 0;
        AssetHelper.ShowOnly(assetPath, gemImage);
        text.ShowNumber(gemsAmount);
        // RewardManager calls GiveGems right after Init, so the position is in place by then.
        CurrenciesController.SetStartPositionToFly(gemImage.Transform);
    }
}
