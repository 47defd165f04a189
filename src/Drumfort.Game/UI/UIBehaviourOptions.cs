namespace Drumfort.Game.UI;

/// <summary>What a list row is filled from.</summary>
public class UIBehaviourOptions
{
    /// <summary>The key by which a list finds and reuses the row.</summary>
    public int id { get; set; }
}
