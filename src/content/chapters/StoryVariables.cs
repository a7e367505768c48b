namespace Pellan.Content;

/// <summary>What the story remembers from day to day. The home and the game room read some of it too.</summary>
public static class StoryVariables
{
    /// <summary>"honest" or "flatter".</summary>
    public const string FirstReply = "firstReply";

    /// <summary>"dog" or "cat".</summary>
    public const string Pet = "pet";

    /// <summary>"kind" or "sharp".</summary>
    public const string ChatTone = "chatTone";

    /// <summary>The name of a car in the garage.</summary>
    public const string Car = "car";

    public const string LastGameWon = "lastGameWon", GameRoomUnlocked = "gameRoomUnlocked", SharedCredit = "sharedCredit";

    /// <summary>How a switch is written.</summary>
    public const string Yes = "1", No = "0";

    /// <param name="name">Decides the container that the values are stored in.</param>
    /// <param name="pet">The pet that the player has at first.</param>
    public static GlobalVars Declare(string name, string pet = "") => new()
    {
        Name = name,
        metaVarList =
        [
            GlobalVarMeta.Of(FirstReply, ""),
            GlobalVarMeta.Of(Pet, pet),
            GlobalVarMeta.Of(ChatTone, ""),
            GlobalVarMeta.Of(Car, ""),
            GlobalVarMeta.Of(LastGameWon, false),
            GlobalVarMeta.Of(GameRoomUnlocked, false),
            GlobalVarMeta.Of(SharedCredit, false),
        ],
    };

    /// <summary>Holds when a text has that value, or a switch is <see cref="Yes"/> or <see cref="No"/>.</summary>
    public static Condition Is(string variable, string value) => value is Yes or No
        ? Condition.Of($"{PellanRt.GlobalSetName}/{variable}", value == Yes)
        : Condition.Of($"{PellanRt.GlobalSetName}/{variable}", "==", value);

    public static void Remember(string variable, string value)
    {
        var variables = PellanRt.GetGlobalVariables();
        variables?.SetString(variable, value);
        variables?.Commit();
    }
}
