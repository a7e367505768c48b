/*
 * Counts how often the pet money was given away or kept, and turns the number of gifts into the
 * line the man speaks. The two counts lie under separate preference keys, and only gifts move the
 * story on. The level is the raw gift count, so it can pass the number of lines.
 */
namespace Pellan.Game;

// The man in the park tells one more line of his story for each gift.
public static partial class HomeData
{
    const string GiftKey = "_petmoney_gift", TakeKey = "_petmoney_take";

    /// <summary>
    /// The order is the story: line n is told at gift n, and adding a line also raises the level at
    /// which it is complete.
    /// </summary>
    static readonly string[] GiftStory =
    [
        "Thanks you! I'm innocent.",
        "They framed me. I'm innocent.",
        "I knew to much. They framed me.",
        "I loved her, I would never kill her.",
        "They wanted her gone.",
        "She was going to tell it all.",
        "They had her killed and framed me!",
        "I saw it all.",
        "They threw her of the balcony.",
        "We had an affair and they made me fall for her murder.",
        "She knew of their crimes.",
        "I didn't get a fair trial.",
        "I escaped, I had to escape.",
        "I'm wanted. I'm innocent!",
        "Once she was gone he became the new boss",
        "They got her killed so he could take over.",
        "He knew I loved her.",
        "She inherited the company.",
        "It was her company, but they killed her.",
        "They need to be stopped.",
        "Stop them, they will kill again!",
        "No one sold as much as me.",
        "We were the best team, but she is gone!",
        "I'm going to make things right!",
        "THANKS YOU! You'll see me again!",
    ];

    public static void TakeWalkPetMoney(bool gifted)
    {
        TrackEvents.WalkPetMoney(gifted);
        string key = gifted ? GiftKey : TakeKey;
        StorePreference(key, Preferences.GetInt(key) + 1);
    }

    public static int GetHomelessLevel() => Preferences.GetInt(GiftKey);

    public static int GetHomelessLevelMax() => GiftStory.Length;

    public static bool IsHomelessComplete() => GetHomelessLevel() >= GetHomelessLevelMax();

    /// <summary>
    /// The level counts from 1 and the array from 0, so level 1 gives the first line and level 25
    /// the last. Level 0 asks for index -1 and level 26 for index 25; both find nothing and fall
    /// back to the plain thanks.
    /// </summary>
    public static string GetHomelessSpeech() => GiftStory.ElementAtOrDefault(GetHomelessLevel() - 1) ?? "Thanks you!";
}
