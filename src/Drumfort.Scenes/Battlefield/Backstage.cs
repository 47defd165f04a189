namespace Drumfort.Scenes.Battlefield;

/// <summary>The depths of the scenery, back to front. The fight is at about 0.</summary>
internal static class Backstage
{
    public const float Sky = 20;
    public const float Clouds = 18;
    public const float Far = 16;

    /// <summary>Out at sea: lightning and glints.</summary>
    public const float Offing = 15;
    public const float Mid = 14;

    /// <summary>Between the middle distance and the trees by the lane: smoke, birds and mist.</summary>
    public const float Air = 13;
    public const float Near = 12;
    public const float Ground = 10;

    /// <summary>Weather that passes behind the fighters.</summary>
    public const float BehindLane = 9;

    /// <summary>Weather that passes before them.</summary>
    public const float BeforeLane = -5;
}
