namespace Drumfort.Game.Units;

/// <summary>The pooled templates that code asks for by name. The catalogue names the others.</summary>
public static class EffectNames
{
    public const string Coins = "CoinFlyFX";
    public const string Heal = "HealFX";
    public const string HealthBar = "HealthBarPrefab";
    public const string RaisingText = "RaisingTextPrefab";
}
