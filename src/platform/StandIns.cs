namespace Pellan.Platform;

/// <summary>What the local stand-ins share.</summary>
static class StandIns
{
    /// <summary>A lasting object, for the stand-ins that need frames or show something.</summary>
    public static SceneObject Host
    {
        get
        {
            if (field == null)
            {
                field = new SceneObject("[Stand-ins]");
                field.KeepAcrossScenes();
            }
            return field;
        }
    }
}
