namespace Drumfort.Game.Services;

/// <summary>Shows the platform's notices one after the other, without getting in the player's way.</summary>
public sealed class NoticeCtrl : Component
{
    private const float ShowSeconds = 4;

    private float _freeAt;

    public required Node Banner { get; init; }
    public required Label Text { get; init; }

    protected override void Update()
    {
        if (Time.RealNow < _freeAt)
            return;
        Banner.Active = false;
        if (PlatformServices.Notices.Take() is not { } notice)
            return;
        Text.Text = notice;
        Banner.Active = true;
        _freeAt = Time.RealNow + ShowSeconds;
    }
}
