namespace Drumfort.Game;

/// <summary>The scope of the catalogue's records and of the enumerations the whole game shares.</summary>
public static partial class Data
{
    public enum ENVIRONMENT
    {
        PRODUCTION,
        DEVELOPMENT,
    }

    public enum MissionType
    {
        CAMPAIGN,
        BOSSES,
        CHALLENGES,
    }

    public enum CampaignType
    {
        NORMAL,
        COLDWAR,
        INTENSE_WW,
    }

    /// <summary>The markets whose entries are shop offers.</summary>
    public enum ShopIDs
    {
        DIAMOND_LIST = 285,
        CRATE_LIST = 287,
        COIN_LIST = 286,
        FUEL_LIST = 298,
        DEAL_LIST = 308,
        MAP_LIST = 350,
    }

    public enum BoosterPackItemIDs
    {
        ATTACK_2X = ItemIds.AttackBooster,
        PRODUCTION_2X = ItemIds.ProductionBooster,
        SHIELD = ItemIds.ShieldBooster,
    }

    public enum DIFFICULTY
    {
        EASY = -1,
        MEDIUM,
        HARD,
        NIGHTMARE,
    }

    public enum ALIGNMENT
    {
        NULL = -1,
        LEFT,
        RIGHT,
        CENTER,
    }

    public enum SkinColor
    {
        DEFAULT,
        YELLOW,
        RED,
        BLUE,
    }

    /// <summary>What a thing on the lane is doing, and so which animation it shows.</summary>
    public enum State
    {
        ENTRY,
        IDLE,
        WALK,
        ATTACK,
        SHAKE,
        GETHIT,
        GETFREEZ,
        DESTROYED,
    }
}
