namespace Drumfort.Game.UI;

/// <summary>A node on the map. Its id is the mission's item id.</summary>
public sealed class CampaignItemOptions : UIBehaviourOptions
{
    public Data.CampaignType campaignType { get; init; }
}
