namespace Drumfort.Game;

/// <summary>The catalogue ids that code refers to. Every other id is known to the catalogue alone.</summary>
public static class ItemIds
{
    // Resources
    public const int Coins = 148;
    public const int Courage = 151;
    public const int Rage = 152;
    public const int Experience = 155;
    public const int Fuel = 257;
    public const int Diamonds = 272;

    // Booster packs
    public const int ProductionBooster = 106;
    public const int ShieldBooster = 107;
    public const int AttackBooster = 108;

    // Heroes
    public const int SpearMonkey = 56;
    public const int Lemur = 57;
    public const int Rhino = 58;
    public const int Gunner = 59;
    public const int Tiger = 295;
    public const int Bomber = 411;
    public const int Slinger = 438;
    public const int Boomdillo = 447;
    public const int Silverback = 449;

    // Shots. A twin is a second button for the same bomb, with a rearm time of its own.
    public const int GasBomb = 66;
    public const int CocoBomb = 415;
    public const int MelonBomb = 431;
    public const int WaterBalloon = 442;
    public const int PoisonBomb = 450;
    public const int HeavyBomb = 456;
    public const int MelonBombTwin = 470;
    public const int HeavyBombTwin = 471;

    // Power-ups, special items and the first castle
    public const int Megaball = 457;
    public const int Blizzard = 464;
    public const int HiddenBomb = 445;
    public const int XpDoubler = 473;
    public const int CoinDoubler = 474;
    public const int DrumFort = 259;

    // Monsters
    public const int Grunt = 418;
    public const int Runner = 429;
    public const int Thrower = 435;
    public const int WitchDoctor = 436;
    public const int Potlid = 437;
    public const int Brute = 440;
    public const int Giant = 451;
    public const int Bush = 455;
    public const int Parachutist = 481;
    public const int Spiky = 484;
    public const int Crusher = 485;
    public const int Ember = 620;

    // Props
    public const int GasMask = 68;
    public const int BananaPickup = 153;
    public const int Parachute = 454;
    public const int ExtraSlot = 460;
    public const int MegaballGift = 504;

    /// <summary>The over-strong hero that the developer key I calls onto the lane.</summary>
    public const int DeveloperHero = 488;

    // Markets. The shop's lists are in Data.ShopIDs.
    public const int HeroMarket = 159;
    public const int BossMarket = 223;
    public const int CastleMarket = 260;
    public const int MonsterMarket = 265;
    public const int ShotMarket = 416;
    public const int SpecialItemMarket = 446;
    public const int PowerupMarket = 458;

    // Shop, rewards and battle cries
    public const int MilitaryCrate = 291;
    public const int LegendaryCrate = 292;
    public const int RemoveAdsOffer = 413;
    public const int FirstDailyReward = 197;
    public const int HeroDialogues = 269;
    public const int MonsterDialogues = 271;

    // Tutorials
    public const int TutorialIntro = 112;
    public const int TutorialMission2 = 117;
    public const int TutorialMission3 = 432;
    public const int TutorialMission5 = 482;
    public const int TutorialMission12 = 466;
    public const int TutorialMission14 = 503;
    public const int TutorialMissionsWindow = 118;

    /// <summary>The booster packs in the order crates hand them out.</summary>
    public static readonly ImmutableArray<int> Boosters = [ProductionBooster, ShieldBooster, AttackBooster];

    /// <summary>The markets that list each island's ten missions, first island first.</summary>
    public static readonly ImmutableArray<int> CampaignSets = [448, 493, 494, 495, 496, 497, 498, 499, 500, 501];

    public static bool IsCrate(int itemId) => itemId is MilitaryCrate or LegendaryCrate;

    /// <summary>What a shop offer can grant besides goods. These have no records.</summary>
    public static class Achievements
    {
        public const int RemoveAds = 306;
        public const int HireTiger = 311;
    }

    /// <summary>Ids that carry a rule of their own but that no item of the shipped catalogue uses yet.</summary>
    public static class Reserved
    {
        /// <summary>Heavy units that, like the rhino, never splash a castle.</summary>
        public const int Buffalo = 252,
            Hippo = 73,
            Warthog = 263;

        /// <summary>Skeletal things whose body vanishes when they die.</summary>
        public const int Thicket = 90,
            Hut = 115;

        /// <summary>Needs an officer on the lane.</summary>
        public const int Artillery = 76;

        /// <summary>Enters aircraft mode and never walks.</summary>
        public const int Aircraft = 141;

        /// <summary>Always placed on the ground line.</summary>
        public const int GroundTrap = 250;

        /// <summary>Goes back to idle when its projectile lands.</summary>
        public const int Catapult = 264;

        /// <summary>Dragged like a shot, but sets off from the start of the lane, blinking, and never attacks.</summary>
        public const int Sapper = 348;

        public const int TimeBomb = 349;

        /// <summary>Walks at the front edge of the lane, like the rhino.</summary>
        public const int Mammoth = 410;
    }
}
