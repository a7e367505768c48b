namespace Pellan.Game;

/// <summary>What an authoring control asks of the next level start. It waits in the preferences until a controller takes it.</summary>
/// <param name="Mode">0 for ordinary play, or one of the modes of <see cref="LevelCreative"/>.</param>
/// <param name="Variation">-1 for the controller's default.</param>
/// <param name="Shot">-1 for the first.</param>
public readonly record struct CreativeHandOff(int Mode, int Variation = -1, int Shot = -1)
{
    const string ModeKey = "_creativeManager.mode", VariationKey = "_creativeManager.var", ShotKey = "_creativeManager.shot";

    public void Store()
    {
        Preferences.SetInt(ModeKey, Mode);
        Preferences.SetInt(VariationKey, Variation);
        Preferences.SetInt(ShotKey, Shot);
    }

    /// <summary>Reads the stored values and deletes them.</summary>
    internal static CreativeHandOff Take()
    {
        var stored = new CreativeHandOff(
            Preferences.GetInt(ModeKey), Preferences.GetInt(VariationKey, -1), Preferences.GetInt(ShotKey, -1));
        Preferences.DeleteKey(ModeKey);
        Preferences.DeleteKey(VariationKey);
        Preferences.DeleteKey(ShotKey);
        return stored;
    }

    internal void StoreAndPlay()
    {
        Store();
        Scenes.Find<LevelDesigner>()?.EditorPlayLevel(0);
    }
}
