namespace Pellan.Game;

/// <summary>
/// Holds a close of the window while the disk refuses what the game saved, which the end of the program would throw away. A card
/// says what would be lost, and lets the player play on, and free some room meanwhile, or quit all the same. Once everything is on
/// the disk the window closes, as it was asked to. When saving works, a close is instant. The card is a copy of the look at
/// <see cref="TemplatePath"/>, whose <see cref="ConfirmCard"/> keeps playing with its first answer and quits with its second.
/// </summary>
public static class UnsavedQuit
{
    public const string TemplatePath = "UI/UnsavedQuit";

    static ConfirmCard? _card;

    /// <summary>At every launch, once or more: it listens once.</summary>
    public static void Listen()
    {
        App.MayClose = MayClose;
        DataFolder.SavingStateChanged -= OnSavingStateChanged;
        DataFolder.SavingStateChanged += OnSavingStateChanged;
    }

    /// <summary>The card is asking the player.</summary>
    public static bool IsAsking => _card.Exists() && _card.IsAsking;

    // A last try first: what lands now is not lost. What is in the journal on the disk is not lost either, though it may not be in
    // its place yet: the next launch puts it there.
    static bool MayClose()
    {
        DataFolder.Flush();
        if (!DataFolder.SavingFails)
            return true;
        Ask();
        return false;
    }

    static void Ask()
    {
        if (!_card.Exists())
        {
            if (Resources.Load<SceneObject>(TemplatePath) is not { } template)
            {
                // With nothing to ask on, a close must still close.
                App.RequestQuit();
                return;
            }
            var copy = template.Copy();
            copy.KeepAcrossScenes();
            _card = copy.GetInChildren<ConfirmCard>(includeInactive: true);
            _card?.onProceed.Bind(static () => App.RequestQuit());
            _card?.onKeep.Bind(static () => DataFolder.RetryOften = false);
        }
        // The player waits for the disk: it is tried again every second, not ever more seldom.
        DataFolder.RetryOften = true;
        _card?.Ask();
    }

    static void OnSavingStateChanged()
    {
        if (!DataFolder.SavingFails && IsAsking)
            App.RequestQuit();
    }
}
