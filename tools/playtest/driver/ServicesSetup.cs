using System.Text;

namespace Pellan.Playtesting;

/// <summary>Prepares the data folder of a launched engine, before the game starts.</summary>
public static class ServicesSetup
{
    /// <summary>As if the player had accepted the consent dialog.</summary>
    public static void GiveConsent()
    {
        var runtime = new SaveFile(LocalDataStorageSource.FileOf(DssRt.KVBRT_CONTAINER));
        if (runtime.Values.TryAdd(SimpleConsentSource.StorageKey, ValueText.Of(true)))
            runtime.Sync();
    }

    /// <summary>
    /// Takes a flat JSON object, such as <c>{"kv_ad_mode": "off"}</c>, and puts it in the folder as the player would: the file is the
    /// player's, and the game never saves it.
    /// </summary>
    public static void SetRemoteSettings(string json) =>
        AtomicFile.Write(DataFolder.PathOf(LocalRemoteConfig.FileName), Encoding.UTF8.GetBytes(json));
}
