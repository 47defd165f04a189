namespace Drumfort.Game.UI;

/// <summary>The unit that an <see cref="UnlockedHeroWindowCtrl"/> presents.</summary>
public sealed class UnlockedHeroWindowOptions : ClosableWindowOptions
{
    public int unlockedHeroId { get; init; }
}
