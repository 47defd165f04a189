/*
 * Asks the game service for a board's scores and turns the reply into rows. SetOptions shows a
 * waiting text and starts the request; ShowScores runs when the answer comes, sets the status by
 * success or failure, and hands each row it keeps to AddRow. The player's own entry is recognised
 * by comparing aliases.
 */
namespace Drumfort.Game.Services;

/// <summary>The all-time standings of a leaderboard, with the player's own row picked out.</summary>
public sealed class LeaderboardWindowCtrl : ClosableWindowCtrl
{
    private const int MostRows = 100;

    private string? _error;

    public required Label TitleText { get; init; }
    public required ScrollView List { get; init; }
    public required Template<LeaderboardItemCtrl> Row { get; init; }
    public required Color OwnRowColor { get; init; }

    /// <summary>Shown in place of the rows while there are none.</summary>
    public required Node EmptyPanel { get; init; }
    public required Label StatusText { get; init; }
    public required Node SignInPanel { get; init; }
    public required Label StandingText { get; init; }

    public override void SetOptions(ClosableWindowOptions options)
    {
        base.SetOptions(options);
        if (options is not LeaderboardWindowOptions board)
            return;
        TitleText.Text = board.globalId;
        StatusText.Text = "Counting...";
        SignInPanel.Active = !GameServicesController.instance.isConnected;
        PlatformServices.GameServices.LoadScores(board.globalId, ShowScores);
    }

    public void OnClickSignInButton()
    {
        Close();
        UIController.instance.ShowConnectWithGPGWindow();
    }

    protected override void OnDestroy()
    {
        Log.Info("Leaderboard view dismissed.");
        Log.Info($"Error= {_error}.");
    }

    private void ShowScores(ServiceResult result, IReadOnlyList<LeaderboardEntry> scores)
    {
        // The reply may come after the player has closed the window.
        if (!IsLive)
            return;
        _error = result.Error;
        EmptyPanel.Active = scores.Count == 0;
        StatusText.Text = result.Succeeded ? "No scores yet. Be the first!" : "The scores can't be reached right now.";
        foreach (var (index, entry) in scores.Index())
        {
            bool isOwn = entry.Alias == PlatformServices.GameServices.Alias;
            // The loop covers the whole list, because the player may stand below the rows shown:
            // at index 249 the own row still appears, numbered 250, right after row 100.
            if (index < MostRows || isOwn)
                AddRow(index + 1, entry, isOwn);
            if (isOwn)
                StandingText.Text = $"You are number {index + 1} of {scores.Count}";
        }
    }

    private void AddRow(int position, LeaderboardEntry entry, bool isOwn)
    {
        var row = Row.Instantiate(List.Content);
        // Must precede SetData: the flag keeps the own colour, while other rows get theirs
        // overwritten.
        row.bgColorStatic = isOwn;
        row.BG.Color = OwnRowColor;
        // Clamped before the cast, so a score beyond the int range shows as int.MaxValue and a
        // negative one as 0.
        row.SetData(position, entry.Alias, (int)Math.Clamp(entry.Score, 0, int.MaxValue));
    }
}
