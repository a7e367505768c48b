using System.Runtime.InteropServices;

namespace Pellan.Platform;

/// <summary>What analytics and the safe-mode list know the device by.</summary>
public static class DeviceInfo
{
    /// <summary>A desktop has no model name, so its kind of system stands in for one.</summary>
    public static string Model { get; set; } = $"Desktop {RuntimeInformation.RuntimeIdentifier}";
}
