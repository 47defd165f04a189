namespace Drumfort.Game.UI;

/// <summary>The curtain that covers a change of screen, with a tip to read meanwhile.</summary>
public sealed class LoadingWindowCtrl : ClosableWindowCtrl
{
    private const int SmokePuffs = 40;

    private LoadingWindowOptions? _options;

    public static LoadingWindowCtrl? instance => Instances.Live<LoadingWindowCtrl>();

    public required ParticleEmitter SmokeParticle { get; init; }
    public required Image TipImage { get; init; }
    public required Label TipMessageText { get; init; }
    public required string[] TipMessages { get; init; }

    /// <summary>One for each of <see cref="TipMessages"/>.</summary>
    public required Sprite[] TipImages { get; init; }

    /// <summary>
    /// What each of <see cref="TipMessages"/> speaks of, which the player must have met: an item, or one of the other
    /// subjects of <see cref="LocalStore.HasMet"/>.
    /// </summary>
    public required int[] TipSubjects { get; init; }

    private static float Duration => __Config.IsDevelopment ? 2f : 4f;

    public override void SetOptions(ClosableWindowOptions options)
    {
        Instances.Publish(this);
        base.SetOptions(options);
        _options = options as LoadingWindowOptions;
        Init();
    }

    public void Init()
    {
        int tip = Rng.Pick(MetTips());
        TipImage.Sprite = TipImages[tip];
        TipMessageText.Text = TipMessages[tip];
        StartTask(_StartLoading());
    }

    private int[] MetTips() =>
        [.. Enumerable.Range(0, TipMessages.Length).Where(tip => LocalStore.instance.HasMet(TipSubjects[tip]))];

    public override void OpenEvent()
    {
        base.OpenEvent();
        SmokeParticle.Emit(SmokePuffs);
        SoundController.instance.PlaySoundEffect(SoundNames.Swoosh);
    }

    private IEnumerable<Wait> _StartLoading()
    {
        yield return Wait.Seconds(Duration);
        _options?.callback?.Invoke();
        Close();
    }
}
