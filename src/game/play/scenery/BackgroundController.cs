namespace Quorvin.Play;

/// <summary>Puts the current machine's background into the main scene.</summary>
public sealed class BackgroundController : GatedComponent
{
    protected override void OnReady()
    {
        var id = PlayerManager.Instance.GetCurrentMachine();
        var machine = MachineManager.Instance.GetMachine(id) ?? throw ContentException.NoSuch<Machine>(id);
        Template.Load(machine.backgroundAssetPath).Instantiate(Object);
    }
}
