namespace Drumfort.Compose.Synthesis;

/// <summary>A frequency that slides through evenly spaced points, by equal musical steps.</summary>
internal sealed class Glide(params double[] points)
{
    public double At(double progress)
    {
        var position = progress * (points.Length - 1);
        var from = points[(int)position];
        var to = points[Math.Min((int)position + 1, points.Length - 1)];
        return from * Math.Pow(to / from, position % 1);
    }
}
