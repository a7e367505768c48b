using System.Runtime.InteropServices;

namespace Pellan.Platform;

public static class DeviceInfo
{
    /// <summary>A desktop has no model name, so its kind of system stands in for one.</summary>
    public static string Model { get; set; } = $"Desktop {RuntimeInformation.RuntimeIdentifier}";
}
