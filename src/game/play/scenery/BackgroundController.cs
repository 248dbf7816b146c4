namespace Quorvin.Play;

/// <summary>Puts the current machine's background into the main scene.</summary>
public sealed class BackgroundController : GatedComponent
{
    protected override void OnReady()
    {
        var machine = Machine.Require(PlayerManager.Instance.GetCurrentMachine());
        Template.Load(machine.backgroundAssetPath).Instantiate(Object);
    }
}
