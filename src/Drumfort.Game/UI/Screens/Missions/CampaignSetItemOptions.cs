namespace Drumfort.Game.UI;

/// <summary>An island. Its id is that of the market that lists its missions.</summary>
public sealed class CampaignSetItemOptions : UIBehaviourOptions
{
    public Data.CampaignType campaignType { get; init; }
}
