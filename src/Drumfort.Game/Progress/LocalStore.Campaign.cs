namespace Drumfort.Game.Progress;

// How far the player has come, and their switches.
public sealed partial class LocalStore
{
    private readonly ItemKeys _tutorialKeys = new(PrefKeys.TutorialPrefix);

    public int campaignWins
    {
        get;
        set
        {
            field = value;
            SaveProgress(PrefKeys.CampaignWins, value);
        }
    }

    public bool isSoundEffectsOn
    {
        get;
        set
        {
            field = value;
            SetData(PrefKeys.SoundEffectsOn, value);
        }
    }

    public bool isMusicOn
    {
        get;
        set
        {
            field = value;
            SetData(PrefKeys.MusicOn, value);
        }
    }

    public bool IsTutorialPlayed(int tutorialId) => GetDataBool(_tutorialKeys[tutorialId], false);

    public void MarkTutorialAsPlayed(int tutorialId) => SetData(_tutorialKeys[tutorialId], true);

    /// <summary>Defeats in a row in the next mission to be won.</summary>
    public int GetCurrentCampaignDefeatCount() => Prefs.GetInt(PrefKeys.DefeatCount);

    public void SetCurrentCampaignDefeatCount(int count) => Prefs.SetInt(PrefKeys.DefeatCount, count);

    public int GetSelectedCastle() => Prefs.GetInt(PrefKeys.Castle, ItemIds.DrumFort);

    public void SelectCastle(int itemId) => SaveProgress(PrefKeys.Castle, itemId);

    /// <summary>Seconds since the player last paid for an upgrade; 0 if they never have.</summary>
    public int GetUpgradeHappenedTime() => StoredTime.SecondsSince(StoredTime.Read(PrefKeys.UpgradeTime));

    public void SetUpgradeHappenedTime() => StoredTime.Write(PrefKeys.UpgradeTime, Clock.Now);
}
