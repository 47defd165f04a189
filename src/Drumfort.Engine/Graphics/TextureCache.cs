namespace Drumfort.Engine.Graphics;

/// <summary>Keeps the game's textures within a memory budget. Whatever it lets go is made again when next drawn.</summary>
public sealed class TextureCache
{
    // Room for the busiest battle at the window's size; what is on screen is never let go, whatever it costs.
    private const long BudgetBytesPerPixel = 80;
    private const long SmallestBudget = 96 << 20;
    private const int IdleFrames = 120;

    // Letting a spark or a bird's wing go frees next to nothing, and the next bomb wants it back.
    private const long SmallBytes = 1 << 20;
    private const int SmallIdleFrames = 1800;

    private readonly List<Texture> _textures = [];

    /// <summary>Tells the host to free its copy.</summary>
    public event Action<Texture>? Released;

    public long Bytes { get; private set; }

    /// <summary>How many textures have been made so far. It stands still in a steady frame.</summary>
    public int Made { get; private set; }

    /// <summary>Lets everything go, as after the host has lost its graphics device.</summary>
    public void Clear()
    {
        while (_textures.Count > 0)
            Release(_textures[^1]);
    }

    internal Texture Add(Texture texture)
    {
        texture.LastUsedFrame = Time.Frame;
        _textures.Add(texture);
        Bytes += texture.Bytes;
        Made++;
        return texture;
    }

    internal void Trim()
    {
        long budget = Math.Max(SmallestBudget, BudgetBytesPerPixel * Screen.Width * Screen.Height);
        while (Bytes > budget && LongestUnused() is { } texture)
            Release(texture);
    }

    private Texture? LongestUnused()
    {
        Texture? oldest = null;
        foreach (var texture in _textures)
        {
            int grace = texture.Bytes < SmallBytes ? SmallIdleFrames : IdleFrames;
            if (texture.LastUsedFrame < Math.Min(oldest?.LastUsedFrame ?? long.MaxValue, Time.Frame - grace))
                oldest = texture;
        }
        return oldest;
    }

    private void Release(Texture texture)
    {
        _textures.Remove(texture);
        Bytes -= texture.Bytes;
        Released?.Invoke(texture);
        texture.Release();
    }
}
