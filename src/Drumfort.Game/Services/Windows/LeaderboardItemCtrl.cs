/*
 * Fills one row from a position, a name and a score, where the score is the player's XP and the
 * rank shown with it is worked out from that.
 */
namespace Drumfort.Game.UI;

/// <summary>One player's row of a leaderboard.</summary>
public sealed class LeaderboardItemCtrl : Component
{
    private const int LastPlaceWithBadge = 3;

    public required Image BG { get; init; }
    public required Label PositionText { get; init; }
    public required Image PositionBG { get; init; }
    public required Label NickNameText { get; init; }
    public required Label ScoreText { get; init; }
    public required Label XPCountText { get; init; }

    /// <summary>The two colours that rows alternate between.</summary>
    public required Color[] ComponentColorVariations { get; init; }

    /// <summary>Badge colours, indexed by position.</summary>
    public required Color[] PositionBGColors { get; init; }
    /// <summary>
    /// Set this before SetData, which otherwise replaces the background colour with an alternating
    /// one.
    /// </summary>
    public bool bgColorStatic { get; set; }

    public void SetData(int position, string nickName, int score)
    {
        // Odd positions take colour 1 and even ones colour 0.
        if (!bgColorStatic)
            BG.Color = ComponentColorVariations[position % 2];
        PositionText.Text = $"{position}";
        // Positions count from 1 and index the colours directly, so badges 1 to 3 need at least
        // four entries.
        PositionBG.Enabled = position <= LastPlaceWithBadge;
        if (PositionBG.Enabled)
            PositionBG.Color = PositionBGColors[position];
        NickNameText.Text = nickName;
        ScoreText.Text = $"{Items.instance.GetPlayerRankFromXP(score)}";
        XPCountText.Text = $"{score}";
    }
}
