namespace Pellan.Game;

/// <summary>
/// Tells the player, in a toast, when saving stops working, in the words of what the disk said, and when it works again; and names
/// each file that had to be set aside because it could not be read, once, whether that happened before the window opened or later.
/// </summary>
public static class SavingNotice
{
    public const string Kept = "Your progress is safe";

    /// <summary>When what the disk refused will be saved, for each refusal: the notice and the quit card both say it so.</summary>
    public const string WhenRoom = "as soon as there is room on the disk", WhenPermitted = "as soon as the game may write to its folder again",
        WhenWritable = "as soon as the disk takes changes again", WhenAnswering = "as soon as the disk answers again";

    /// <summary>What the note says on a full disk, the commonest refusal.</summary>
    public const string KeptText = $"It is kept, and will be saved {WhenRoom}.";
    public const string Saved = "Saved";
    public const string SavedText = "All your progress is on the disk again.";
    public const string SetAside = "A saved file could not be read";

    static readonly Color Calm = Color.Hex(0x5B8DEF), Done = Color.Hex(0x01D370), Damaged = Color.Hex(0xFF9142);

    // The names that files were set aside under, as they were told.
    [LaunchState]
    static readonly HashSet<string> Named = new(StringComparer.Ordinal);

    static ToastNote? _kept;
    static DiskRefusal _told;

    /// <summary>
    /// At every launch, once or more, and also before the engine is launched. What happened before, when the data folder was taken, at
    /// recovery or while the first files were read, is told as soon as there is a screen to tell it on: by a call once the engine runs.
    /// </summary>
    public static void Listen()
    {
        DataFolder.SavingStateChanged -= OnSavingStateChanged;
        DataFolder.SavingStateChanged += OnSavingStateChanged;
        DataFolder.FileSetAside -= OnFileSetAside;
        DataFolder.FileSetAside += OnFileSetAside;
        if (!App.IsLaunched)
            return;
        foreach (var (name, aside) in DataFolder.SetAsideThisLaunch)
            OnFileSetAside(name, aside);
        if (DataFolder.SavingFails)
            OnSavingStateChanged();
    }

    /// <summary>What the note says while saving fails for that reason.</summary>
    public static string KeptTextFor(DiskRefusal refusal) => $"It is kept, and will be saved {SavedWhen(refusal)}.";

    /// <summary>When what the disk refused for that reason will be saved, in the words of <see cref="KeptTextFor"/>.</summary>
    public static string SavedWhen(DiskRefusal refusal) => refusal switch
    {
        DiskRefusal.Full => WhenRoom,
        DiskRefusal.NoPermission => WhenPermitted,
        DiskRefusal.ReadOnly => WhenWritable,
        _ => WhenAnswering,
    };

    public static string SetAsideText(string name, string aside) => $"{name} was put away as {aside}, and the game went on without it.";

    static void OnSavingStateChanged()
    {
        if (DataFolder.SavingFails)
        {
            if (_kept != null && _told == DataFolder.Refusal)
                return;
            // The disk says something else now: a note that still waits gives way to the new one.
            if (_kept != null)
                Toast.Withdraw(_kept);
            _told = DataFolder.Refusal;
            Toast.Queue(_kept = new ToastNote(Kept, KeptTextFor(_told), Calm, ToastIcon.Clipboard));
            return;
        }
        // Saving came back before the player had been told that it stopped: there is nothing to say.
        if (_kept is { } kept && !Toast.Withdraw(kept))
            Toast.Queue(new ToastNote(Saved, SavedText, Done, ToastIcon.Check));
        _kept = null;
    }

    static void OnFileSetAside(string name, string aside)
    {
        if (Named.Add(aside))
            Toast.Queue(new ToastNote(SetAside, SetAsideText(name, aside), Damaged, ToastIcon.Clipboard, Seconds: 6));
    }
}
