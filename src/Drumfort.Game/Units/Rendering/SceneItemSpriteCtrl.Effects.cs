namespace Drumfort.Game.Units;

// Flashes, tints, the fade and the fall.
public partial class SceneItemSpriteCtrl
{
    private const float EffectStep = 0.05f;
    private const float PoisonTime = 6f;
    private const int FadeSteps = 20;

    private static readonly float[] BlinkLevels = [0.8f, 0.6f, 0.4f, 0.2f, 0.4f, 0.6f, 0.8f, 1f];
    private static readonly float[] FlashLevels = [0.8f, 0.6f, 0.4f, 0.6f, 0.8f, 1f];

    private FrameTask? _fadeOutCoroutine;
    private FrameTask? _blinkCoroutine;
    private FrameTask? _hitEffectCoroutine;
    private FrameTask? _poisonEffectCoroutine;
    private FrameTask? _healEffectCoroutine;
    private Tween? _fall;
    private float _fallOffset;

    /// <summary>Takes effect off screen too, or a flash that ended there would stay on the unit for good.</summary>
    public void SetColor(Color color) => meshFilter.Color = color;

    public void StartBlink() => Restart(ref _blinkCoroutine, Blink());

    public void StopBlink() => _blinkCoroutine?.Cancel();

    public void StartHitEffect() => Restart(ref _hitEffectCoroutine, Flash(Color.Red));

    public void StartHealEffect()
    {
        if (_hitEffectCoroutine is not { IsRunning: true })
            Restart(ref _healEffectCoroutine, Flash(Color.Green));
    }

    public void StartPoisonEffect() => Restart(ref _poisonEffectCoroutine, Poison());

    public void FadeOut(float time)
    {
        // Each of the others ends on solid white, which would bring the body back.
        StopColorEffects();
        Restart(ref _fadeOutCoroutine, Fade(time));
    }

    /// <summary>Slides the body along the container's x axis.</summary>
    public void DeadFall()
    {
        _fall?.Cancel();
        _fall = Tween.Value(Node, _fallOffset, _fallOffset + Rng.Range(0.3f, 3f), 1f, Slide).WithEase(Ease.InOutSine);

        void Slide(float offset)
        {
            _fallOffset = offset;
            _RefreshRenderPlane();
        }
    }

    /// <summary>Ends every effect before the instance goes back to its pool.</summary>
    public void Unload()
    {
        StopColorEffects();
        _fall?.Cancel();
    }

    protected override void OnDestroy() => Unload();

    private void StopColorEffects()
    {
        StopBlink();
        _fadeOutCoroutine?.Cancel();
        _hitEffectCoroutine?.Cancel();
        _poisonEffectCoroutine?.Cancel();
        _healEffectCoroutine?.Cancel();
    }

    // The battle runs the effects, because this node is switched off whenever the unit is out of view.
    private void Restart(ref FrameTask? task, IEnumerable<Wait> steps)
    {
        task?.Cancel();
        task = (Instances.Live<SceneController>() ?? (Component)this).StartTask(steps);
    }

    private IEnumerable<Wait> Blink()
    {
        for (int step = 0; ; step = (step + 1) % BlinkLevels.Length)
        {
            yield return Wait.Seconds(EffectStep);
            SetColor(Color.White.WithAlpha(BlinkLevels[step]));
        }
    }

    private IEnumerable<Wait> Flash(Color tint)
    {
        foreach (float level in FlashLevels)
        {
            yield return Wait.Seconds(EffectStep);
            SetColor(Color.Lerp(tint, Color.White, level));
        }
    }

    private IEnumerable<Wait> Poison()
    {
        SetColor(Color.Green);
        yield return Wait.Seconds(PoisonTime);
        SetColor(Color.White);
    }

    private IEnumerable<Wait> Fade(float time)
    {
        for (int left = FadeSteps - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(time / FadeSteps);
            SetColor(Color.White.WithAlpha((float)left / FadeSteps));
        }
    }
}
