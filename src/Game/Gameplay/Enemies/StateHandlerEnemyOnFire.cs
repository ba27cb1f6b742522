using Game.Timer;

/// <summary>A zombie's burning: shows its fire until the timer runs out.</summary>
public sealed class StateHandlerEnemyOnFire : StateHandler
{
    [Stored]
    public BaseTimer stateTimer = Wired<BaseTimer>();

    [Stored]
    public List<ParticleEmitter> particleSystemsFire = [];

    public void TimerComplete()
    {
        EnableFire(false);
        EndState();
    }

    protected override void OnEnabled()
    {
        foreach (var fire in particleSystemsFire)
            fire.Stop();

        // The emitters may be enabled after this handler and start again, with the fire of the zombie's last life.
        EnableFire(false);
    }

    protected override void ProcessStart()
    {
        stateTimer.OnTimerComplete += TimerComplete;
        EnableFire(false);
    }

    protected override void ProcessEnterState()
    {
        stateTimer.ActivateTimer(true);
        EnableFire(true);
    }

    private void EnableFire(bool enable)
    {
        foreach (var fire in particleSystemsFire)
        {
            if (enable)
                fire.Play();
            fire.Emitting = enable;
        }
    }
}
