namespace Drumfort.Engine.Animation;

/// <summary>What one bone does in one animation, in the drawing's terms: y down, degrees clockwise.</summary>
public sealed record BoneMotion(Track? X, Track? Y, Track? Rotate, Track? ScaleX, Track? ScaleY, Track? Alpha);
