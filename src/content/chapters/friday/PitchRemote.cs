namespace Pellan.Content;

/// <summary>Fetched from the safe, and held through the pitch.</summary>
public static class PitchRemote
{
    /// <summary>Stands 0.2 high.</summary>
    public static Transform Build()
    {
        var remote = Model.New("Remote");
        remote.Box(Palette.Grey3, new(0, 0.1f, 0), new(0.085f, 0.2f, 0.045f)).Bead(Palette.Red1, new(0, 0.05f, -0.02f), new(0.055f));
        return remote.NoShadow();
    }
}
