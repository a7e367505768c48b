namespace Pellan.Desktop;

/// <summary>The program cannot run here. The message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
