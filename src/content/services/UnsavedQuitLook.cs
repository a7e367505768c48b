namespace Pellan.Content;

/// <summary>
/// The card that a close of the window shows while the disk refuses what the game saved: over everything, ads too. It names what a
/// quit would lose, in the player's words, as long as it asks.
/// </summary>
static class UnsavedQuitLook
{
    public const string Title = "NOT SAVED YET";

    public const string CanvasName = "Unsaved Quit";

    /// <summary>
    /// The card's words for a quit that would lose these files while the disk refuses them for that reason; with none named, the
    /// latest progress. Each file is named in the words of <see cref="Saves"/>, in its order, and shared words are said once.
    /// </summary>
    public static string Says(IEnumerable<string> files, DiskRefusal refusal)
    {
        var given = files.ToHashSet(StringComparer.Ordinal);
        List<string> lost = [.. Saves.All.Where(file => given.Contains(file.Name)).Select(file => file.Words).Distinct()];
        // A comma before the last "and" keeps it from joining a pair that is named as one.
        string named = lost.Count switch
        {
            0 => "your latest progress",
            1 => lost[0],
            _ => $"{string.Join(", ", lost[..^1])}{(lost.Any(words => words.Contains(" and ", StringComparison.Ordinal)) ? "," : "")} and {lost[^1]}",
        };
        return $"The disk refuses to save. Quit now and you lose {named}. It saves and closes by itself {SavingNotice.SavedWhen(refusal)}.";
    }

    public static SceneObject Card()
    {
        var canvas = Ui.Canvas(CanvasName, DrawOrder.Question);
        string unnamed = Says([], DiskRefusal.Full);
        // A list of what would be lost, and when it will save, can take two lines more than a card's usual question.
        var card = canvas.Confirm("Unsaved Quit Card", Title, unnamed, "KEEP PLAYING", "QUIT ANYWAY", overEverything: true, lines: 5);
        var words = card.GetAllInChildren<Label>(includeInactive: true).Single(label => label.Text == unnamed);
        card.Owner.Add(new LossWords { text = words });
        return canvas.Owner;
    }
}

/// <summary>Keeps the card's words on what is not on the disk, which can grow while it asks, and on what the disk says.</summary>
sealed class LossWords : Component
{
    public Label text = null!;

    protected override void OnEnable() => Say();

    // Looked at twice a second, not every frame: the list is built afresh each time, and it changes only as the game saves.
    [Transient] double _lookAt;

    protected override void OnUpdate()
    {
        if (Time.Real < _lookAt)
            return;
        _lookAt = Time.Real + DataFolder.RetrySeconds / 2;
        Say();
    }

    // Once everything has landed the window closes: the words stay as they were until then.
    void Say()
    {
        if (DataFolder.NotOnDisk is { Count: > 0 } files)
            text.Text = UnsavedQuitLook.Says(files, DataFolder.Refusal);
    }
}
