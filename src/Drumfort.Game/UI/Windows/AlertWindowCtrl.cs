/*
 * Fills a two-button question from its options and turns a click on either button into that
 * button's callback followed by a close. SetOptions must come before the clicks, which read their
 * callbacks from the options it stored.
 */
namespace Drumfort.Game.UI;

/// <summary>A question with two buttons.</summary>
public sealed class AlertWindowCtrl : ClosableWindowCtrl
{
    private AlertWindowOptions? _options;

    public static AlertWindowCtrl? instance => Instances.Live<AlertWindowCtrl>();

    public required Label TitleText { get; init; }
    public required Label MessageText { get; init; }
    public required Label Button1Text { get; init; }
    public required Label Button2Text { get; init; }
    public required Node CloseButton { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        // Options of another type give null here: the old texts stay, and both buttons merely
        // close.
        _options = options as AlertWindowOptions;
        if (_options is null)
            return;
        TitleText.Text = _options.alerttitle;
        MessageText.Text = _options.message;
        Button1Text.Text = _options.button1String;
        Button2Text.Text = _options.button2String;
        CloseButton.Active = _options.enableCloseButton;
    }

    public void OnClickButton1() => Answer(_options?.button1Callback);

    public void OnClickButton2() => Answer(_options?.button2Callback);

    public void OnClickCloseButton() => Close();

    protected override void Awake() => Instances.Publish(this);

    private void Answer(Action? callback)
    {
        // The callback runs while the window is still open. If it closes the window itself, the
        // Close below returns at once.
        callback?.Invoke();
        Close();
    }
}
