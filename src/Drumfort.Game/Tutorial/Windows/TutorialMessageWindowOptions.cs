namespace Drumfort.Game.Tutorial;

/// <summary>The line that the tutorial's message window shows.</summary>
public sealed class TutorialMessageWindowOptions : ClosableWindowOptions
{
    public string message { get; init; } = "";
}
