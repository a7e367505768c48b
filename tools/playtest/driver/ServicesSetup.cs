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

    /// <summary>Takes a flat JSON object, such as <c>{"kv_ad_mode": "off"}</c>.</summary>
    public static void SetRemoteSettings(string json) => DataFolder.Write(LocalRemoteConfig.FileName, Encoding.UTF8.GetBytes(json));
}
