namespace Drumfort.Game.Battle;

/// <summary>Brings a background to life for one mission: rain, leaves, smoke and birds. None of it touches the fight.</summary>
public sealed class DynamicsHelperCtrl : Component
{
    public const string RainItem = "RainItem";
    public const string LeafItem = "LeafItem";
    public const string SmokeItem = "SmokeItem";
    public const string BirdItem = "BirdItem";
    public const string BlizzardFX = "BlizzardFX";

    private const float DryChance = 0.7f;
    private const int LargestFlock = 3;

    private readonly List<Node> instances = [];
    private TimerHandle? birdsFlyingTimer;

    public bool enableBirds { get; init; }

    /// <summary>The rainy season: the first dry mission ends it on this island until the game is started again.</summary>
    public bool enableRain { get; set; }
    public bool enableWind { get; init; }
    public bool enableDistantSmoke { get; init; }

    /// <summary>Where smoke may rise. The last of several is never used.</summary>
    public required IReadOnlyList<Node> smokePoints { get; init; }

    private static SceneController Battle => SceneController.instance;

    public void OnMissionLoaded()
    {
        if (Battle.stage is null)
            return;
        if (enableBirds)
            StartBirdsFlying(firstTime: true);
        enableRain = enableRain && Rng.Cosmetic(0, 1) > DryChance;
        if (enableRain)
            StartRain();
        else if (enableWind)
            StartWind();
        if (enableDistantSmoke)
            StartDistantSmoke();
    }

    public void UnloadMission()
    {
        foreach (var item in instances)
            item.Destroy();
        instances.Clear();
        birdsFlyingTimer?.Cancel();
    }

    public void StartBlizzard(float time) => StartWeather(BlizzardFX)?.Destroy(time);

    private void StartRain() => StartWeather(RainItem);

    private void StartWind() => StartWeather(LeafItem);

    private void StartDistantSmoke()
    {
        var point = smokePoints[Rng.CosmeticIndex(Math.Max(smokePoints.Count - 1, 1))];
        CreateDynamicItem(SmokeItem)?.LocalPosition = point.Position;
    }

    private void StartBirdsFlying(bool firstTime)
    {
        var (soonest, latest) = firstTime ? (3, 14) : (30, 39);
        birdsFlyingTimer = CallAfter(soonest + Rng.CosmeticIndex(latest - soonest + 1), ReleaseFlock);
    }

    private void ReleaseFlock()
    {
        bool isFromRight = Rng.Cosmetic(0, 1) > 0.5f;
        // The size is drawn anew before each bird, which makes a pair the commonest flock.
        for (int count = 0; count <= Rng.CosmeticIndex(LargestFlock); count++)
            CreateDynamicItem(BirdItem)?.Get<BirdItemCtrl>()?.SetData(isFromRight);
        StartBirdsFlying(firstTime: false);
    }

    private Node? StartWeather(string itemName)
    {
        var item = CreateDynamicItem(itemName);
        item?.Get<RainItemCtrl>()?.Init();
        return item;
    }

    private Node? CreateDynamicItem(string itemName)
    {
        if (Battle.stage is not { } stage || Battle.GetDynamicsItemPrefabByName(itemName) is not { } template)
            return null;
        var item = Utils.CreateInstance(template, stage.Art, active: true);
        instances.Add(item);
        return item;
    }
}
