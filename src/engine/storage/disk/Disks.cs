namespace Pellan.Engine;

/// <summary>The door to the disk layer. The game uses the system's; a test may put its own here after each launch's reset.</summary>
public static class Disks
{
    public static readonly IDisk System = OperatingSystem.IsWindows() ? new WindowsDisk() : new PosixDisk();

    public static IDisk Current { get; set; } = System;
}
