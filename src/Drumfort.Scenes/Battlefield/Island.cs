namespace Drumfort.Scenes.Battlefield;

/// <summary>What sets an island apart, besides the layers painted in its folder under "art/islands".</summary>
/// <param name="Zenith">The colour at the top of the sky, as 0xRRGGBB.</param>
/// <param name="Horizon">The colour at its bottom.</param>
internal sealed record Island(string Folder, int Zenith, int Horizon)
{
    /// <summary>The sun or moon, and its place: x from the middle of the screen, y above the lane.</summary>
    public (string Sprite, float X, float Y)? Light { get; init; }

    /// <summary>Adds the weather that the island always has to a node that follows the camera.</summary>
    public required Action<Node> Weather { get; init; }

    public bool Birds { get; init; }
    public bool Rain { get; init; }
    public bool Leaves { get; init; }
    public bool Smoke { get; init; }
}
