/*
 * Turns a component's life-cycle calls into calls of one delegate, which receives the method's
 * name. A null delegate makes the probe silent.
 */
namespace Drumfort.Tests.Fixtures;

/// <summary>A component that reports each life-cycle call by name.</summary>
internal sealed class Probe(Action<string>? onCall = null) : Component
{
    /// <summary>
    /// The name must match exactly, as in "Update"; the action then runs at each such call, not
    /// just the first.
    /// </summary>
    public static Probe Doing(string call, Action action) =>
        new(made =>
        {
            if (made == call)
                action();
        });

    protected override void Awake() => onCall?.Invoke(nameof(Awake));

    protected override void OnEnable() => onCall?.Invoke(nameof(OnEnable));

    protected override void Start() => onCall?.Invoke(nameof(Start));

    protected override void Update() => onCall?.Invoke(nameof(Update));

    protected override void OnDisable() => onCall?.Invoke(nameof(OnDisable));

    protected override void OnDestroy() => onCall?.Invoke(nameof(OnDestroy));

    protected override void OnQuit() => onCall?.Invoke(nameof(OnQuit));
}
