namespace Pellan.Content;

/// <summary>What a window looks out on.</summary>
public enum Outlook { Day, Dusk, Night }
