namespace Drumfort.Game.Services;

/// <summary>The sounds that code asks for by name. A unit's own sounds are named in the catalogue.</summary>
public static class SoundNames
{
    public const string TitleMusic = "bgm_splash";
    public const string MapMusic = "bgm";
    public const string BattleMusic = "gameplay_bgm";
    public const string Birds = "gameplay_birds";

    public const string ButtonTap = "button_tap";
    public const string BirdFlyOver = "bird_fly_over";
    public const string Swoosh = "swoosh_2";
    public const string CrateReward = "crate_reward";
    public const string CoinCollection = "coin_collection";
    public const string Whistle = "whistle";
    public const string Victory = "victory";
    public const string Defeat = "defeat";
    public const string RankUp = "rank_up";
    public const string Unlock = "unlock";
}
