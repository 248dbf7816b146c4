namespace Quorvin.Collection;

/// <summary>Stands in for the video button until the machine allows another video.</summary>
public sealed class PayWithAdCooldownController : Component
{
    public required SceneObject payWithAd;
    public required TimerBehaviour timerBehaviour;

    public void Init(Machine machine) => timerBehaviour.StartCountdown(PlayerManager.Instance.GetAdMachineCooldown(machine.id), 1);

    public void TimerEnd()
    {
        payWithAd.Active = true;
        timerBehaviour.StopTimer();
        Object.Active = false;
    }

    protected override void OnCreate() => timerBehaviour.OnTimerReachedZero += TimerEnd;
}
