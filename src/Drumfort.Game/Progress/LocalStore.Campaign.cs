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

    /// <summary>A subject of <see cref="HasMet"/> that every player has met.</summary>
    public const int Anything = 0;

    /// <summary>A subject of <see cref="HasMet"/> that is no item: paying for an upgrade, which starts a training.</summary>
    public const int Training = -1;

    /// <summary>
    /// Whether the player has come across something yet. A won mission has shown all that it brings, and a lesson its
    /// subject once it has run. Booster packs come from the shop alone, so they are met once the player holds some.
    /// </summary>
    public bool HasMet(int subject) =>
        subject switch
        {
            Anything => true,
            Training => StoredTime.Read(PrefKeys.UpgradeTime) is not null,
            _ when ItemIds.Boosters.Contains(subject) => hasBoosterPacks,
            _ when Items.instance.GetTutorialItem(subject) is { } lesson => IsTutorialPlayed(subject)
                || lesson.targettedMission is > 0 and var mission && mission <= campaignWins,
            _ => Items.instance.GetFirstMissionOf(subject) <= campaignWins,
        };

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
