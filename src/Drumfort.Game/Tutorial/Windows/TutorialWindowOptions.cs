namespace Drumfort.Game.Tutorial;

/// <summary>What a tutorial window may be opened with. The scripts tell it what to show afterwards instead.</summary>
public sealed class TutorialWindowOptions : ClosableWindowOptions
{
    public string? caption { get; init; }
    public string? description { get; init; }
    public string? imageName { get; init; }
}
