namespace Pellan.Playtesting;

/// <summary>What has been measured of one level or scene. Times are in milliseconds.</summary>
sealed class Figures
{
    public List<double> Updates { get; } = [];

    /// <summary>Of the update alone, in every frame of play.</summary>
    public List<double> BytesInPlay { get; } = [];

    /// <summary>Update and drawing together.</summary>
    public List<double> Frames { get; } = [];

    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public double QuietBytes { get; set; }

    public double Load { get; set; }

    /// <summary>The drawing of the scene's first frame, which uploads its meshes and paints its texts.</summary>
    public double FirstDraw { get; set; }

    public double UpdateP99 => Percentile(Updates, 0.99);

    public double FrameMedian => Percentile(Frames, 0.5);

    public double MedianBytesInPlay => Percentile(BytesInPlay, 0.5);

    static double Percentile(List<double> values, double share) => values.Order().ElementAtOrDefault((int)(values.Count * share));
}
