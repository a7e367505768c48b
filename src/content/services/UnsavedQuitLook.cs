namespace Pellan.Content;

/// <summary>The card that a close of the window shows while the disk refuses what the game saved: over everything, ads too.</summary>
static class UnsavedQuitLook
{
    public const string Title = "NOT SAVED YET";
    public const string Text = "The disk refuses to save. Quit now and your latest progress is lost. Free some room, and it saves and closes by itself.";

    public static SceneObject Card()
    {
        var canvas = Ui.Canvas("Unsaved Quit", DrawOrder.Question);
        canvas.Confirm("Unsaved Quit Card", Title, Text, "KEEP PLAYING", "QUIT ANYWAY", overEverything: true);
        return canvas.Owner;
    }
}
