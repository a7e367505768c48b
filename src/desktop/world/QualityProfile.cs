namespace Pellan.Desktop;

/// <summary>What a quality level buys.</summary>
/// <param name="Samples">Multisampling; with one sample, edges are smoothed by a filter afterwards.</param>
/// <param name="Tolerance">How many pixels a rounded outline may be off.</param>
sealed record QualityProfile(int Samples, int ShadowSize, int ShadowTaps, float Tolerance)
{
    static readonly QualityProfile[] Levels = [new(1, 1024, 2, 0.55f), new(4, 1024, 4, 0.45f), new(4, 2048, 9, 0.25f)];

    public static QualityProfile Current => Levels[(int)Quality.Level];
}
