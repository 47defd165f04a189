namespace Drumfort.Game.Units;

// Stun, frost, poison, fire and the gas mask. None of them outlasts the life it began in.
public sealed partial class SceneItemBaseCtrl
{
    private const float StunTime = 0.5f;

    private TimerHandle? _stun;
    private TimerHandle? _freeze;
    private TimerHandle? _poison;
    private Data.State _stateBeforeHalt;

    public bool isGettingHit => _stun is { IsRunning: true };
    public bool isGettingFreez => _freeze is { IsRunning: true };
    public bool isGettingPoison => _poison is { IsRunning: true };

    /// <summary>Stunned or frozen: it neither walks nor attacks.</summary>
    public bool IsHalted => isGettingHit || isGettingFreez;

    /// <summary>Burning, which makes its blows harder.</summary>
    public bool isFiredMonster { get; private set; }

    public bool isMaskActivated { get; private set; }

    public void GetHit()
    {
        if (!isDestroyed && !IsHalted)
            _stun = Halt(Data.State.GETHIT, StunTime);
    }

    /// <summary>A freeze replaces a stun, but never lengthens another freeze.</summary>
    public void GetFreez(float time)
    {
        if (isDestroyed || isGettingFreez)
            return;
        _freeze = Halt(Data.State.GETFREEZ, time);
        _stun?.Cancel();
    }

    /// <summary>Hurts at once and then every second. Poisons don't stack.</summary>
    public void GetPoison(SceneItemBaseCtrl attacker)
    {
        if (isDestroyed || isGettingPoison)
            return;
        int dose = attacker.itemData.GetHitPoints(1);
        int lastSecond = -1;
        RenderHelper.PoisonEffect();
        _poison = Timers.After(attacker.itemData.specialItemDuration, null, Tick);

        void Tick(float elapsed)
        {
            if ((int)elapsed == lastSecond)
                return;
            lastSecond = (int)elapsed;
            OnReceiveHit(dose);
        }
    }

    public void OffTheFire()
    {
        isFiredMonster = false;
        RenderHelper.OffTheFire();
    }

    public void ActivateMask(bool isTrue)
    {
        isMaskActivated = isTrue;
        RenderHelper.WearMask(isTrue);
    }

    /// <summary>Shows what the unit is doing; while it is stunned or frozen, that waits until it comes to.</summary>
    public void ShowState(Data.State state)
    {
        if (IsHalted)
            _stateBeforeHalt = state;
        else if (!isDestroyed)
            RenderHelper.SetState(state);
    }

    private TimerHandle Halt(Data.State state, float time)
    {
        if (!IsHalted)
            _stateBeforeHalt = RenderHelper.GetCurrentState();
        RenderHelper.SetState(state);
        // A blow that was cut short is not struck again.
        return CallAfter(
            time,
            () => ShowState(_stateBeforeHalt is Data.State.ATTACK ? Data.State.IDLE : _stateBeforeHalt)
        );
    }

    private void ResetCondition()
    {
        isHealthFull = true;
        isFiredMonster = itemData.isFiredItem;
        isMaskActivated = false;
    }

    private void EndStatusEffects()
    {
        _stun?.Cancel();
        _freeze?.Cancel();
        _poison?.Cancel();
    }
}
