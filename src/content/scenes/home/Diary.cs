/*
 * Builds the three-entry pages of the home menus out of what the story and the save have stored.
 * Career, Life and Car each make a new array on every call, so a page tells the state at the
 * moment it is asked for. Recall fetches the player's story choices and ChapterReached the saved
 * chapter, and the switches turn them into a picture, a title and a line of text. Nothing is
 * cached or written back.
 */
namespace Pellan.Content;

/// <summary>What the sub-menus say about the week so far, three entries to a page.</summary>
static class Diary
{
    public readonly record struct Entry(Sprite Icon, string Title, string Text, Color? Tint = null);

    public static Entry[] Career() =>
    [
        Standing.Now() switch
        {
            Standing.Rank.Partner => new(Portraits.Player, "Partner", "Shares the corner office with Vantha. Mostly nicely."),
            Standing.Rank.Chief => new(Portraits.Player, "Big Clip Chief", "The corner office is yours, curtains and all."),
            _ => new(Portraits.Player, "Junior Clip Associate", "The best pitch on Friday wins the corner office."),
        },
        new(Portraits.Boss, "The Boss", Recall(StoryVariables.FirstReply) switch
        {
            "honest" => "Has not forgotten the angry potato.",
            "flatter" => "Is ringing round the museums.",
            _ => "Still cannot remember your name.",
        }),
        new(Portraits.Vantha, "Vantha", Recall(StoryVariables.ChatTone) switch
        {
            "kind" => "Finds your kindness deeply suspicious.",
            "sharp" => "Is working on a comeback.",
            _ => "Employee of the month, 41 months running.",
        }),
    ];

    /// <summary>
    /// A save without a chapter reads as 0, which gives the coffee machine; from chapter 1 on, Mina
    /// takes that place.
    /// </summary>
    public static Entry[] Life() =>
    [
        Recall(StoryVariables.Pet) switch
        {
            "dog" => new(Portraits.Dog, "Your dog", "Finds money on walks. Ask no questions."),
            "cat" => new(Portraits.Cat, "Your cat", "Tolerates one walk a day, and you."),
            _ => new(Icons.Paw, "No pet yet", "The cactus is a good listener.", Palette.Grey2),
        },
        ChapterReached() >= Tuesday
            ? new(Portraits.Mina, "Mina", "Your one friend at work. Knows where the biscuits are.")
            : new(Icons.Coffee, "Work friends", "None yet. The coffee machine nods at you."),
        new(Icons.Home, "Your flat", "Upgrade everything once to reach its next level.", Palette.Purple1),
    ];

    public static Entry[] Car()
    {
        string car = Recall(StoryVariables.Car);
        // Tests the stored id against one car: with "roadster" stored, the Roadster is marked as
        // the player's and the Hatchback gets the lock. An empty or unknown id locks both.
        Entry Ride(string id, string title, string text, Color color) =>
            car == id ? new(Icons.Car, title + " (yours)", text, color) : new(Icons.Lock, title, text, Palette.Grey2);

        // The bus counts as the player's ride only while the stored id is empty, so its text and
        // its tint must test the same thing.
        return
        [
            new(Icons.Bus, "The number 9 bus", car == "" ? "Your ride for now. Smells of soup." : "You do not miss the soup.",
                car == "" ? Palette.Yellow2 : Palette.Grey2),
            Ride("hatchback", "Hatchback", "A company car. Nought to sixty, eventually.", Palette.Teal1),
            Ride("roadster", "Roadster", "A company car with no roof and no shame.", Palette.Red1),
        ];
    }

    /// <summary>The chapter in which the player meets Mina.</summary>
    const int Tuesday = 1;

    /// <summary>
    /// Never gives null: without a variables object, or with a null string in it, the answer is
    /// empty. That falls to the default arm of the switches above, and in Car it means the bus.
    /// </summary>
    static string Recall(string variable) => PellanRt.GetGlobalVariables()?.GetString(variable) ?? "";

    /// <summary>The chapter that the story has reached, counting from 0, so that a page knows only whom the player has met.</summary>
    static int ChapterReached() => DataStorageService.GetInt(PellanGameFlow.KeyChapter, 0);
}
