namespace Quorvin.Play;

/// <summary>Puts the current machine's cabinet into the main scene, as its own object's only child.</summary>
public sealed class MachineInGameController : GatedComponent
{
    protected override void OnReady() => Init();

    private void Init()
    {
        var machine = Machine.Require(PlayerManager.Instance.GetCurrentMachine());
        Utils.RemoveAllChildren(Object);
        Template.Load(machine.clawMachineAssetPath).Instantiate(Object);
    }
}
