/*
 * Checks what the player is told about saving, by launching the main menu and watching the toasts
 * on screen. Some tests set the refusal state on DataFolder directly; others spoil files or make
 * AtomicFile throw, so that the whole path from the disk to the notice is used. Time limits matter
 * throughout: a notice has to come up soon, go away by itself, and not be repeated while nothing
 * changes.
 */
namespace Pellan.Tests;

public class SavingNoticeTests
{
    [Fact]
    public void SavingThatStopsAndComesBackIsToldOnceEachWayAndAFlickerNotAtAll()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);

        DataFolder.SetRefusal(DiskRefusal.Full);
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 1);
        game.WaitUntilGone(SavingNotice.KeptText, seconds: 6);
        // Saving still fails during these seconds, yet the note must not return: it announces the
        // change and not the lasting state.
        game.Run(2);
        Assert.False(game.IsShown(SavingNotice.KeptText));

        DataFolder.SetRefusal(DiskRefusal.None);
        game.WaitUntilShown(SavingNotice.SavedText, seconds: 1);
        game.WaitUntilGone(SavingNotice.SavedText, seconds: 6);

        // Both changes happen without a frame between them, so the state is back where it was
        // before the notice could look at it, and neither text may appear in the next 2 seconds.
        DataFolder.SetRefusal(DiskRefusal.Full);
        DataFolder.SetRefusal(DiskRefusal.None);
        Assert.False(game.TryRunUntil(() => game.IsShown(SavingNotice.KeptText) || game.IsShown(SavingNotice.SavedText), 2));
    }

    /// <summary>A full-screen ad covers the toast, so what saving has to say waits for the ad to close.</summary>
    [Fact]
    public void SavingThatStopsUnderAnAdIsToldOnceTheAdHasGone()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.RunUntil(() => AdService.IsRewardedAdReady(), seconds: 60);
        AdService.ShowRewardedAd(null, "reward");
        // Gives the ad time to cover the screen before saving starts to fail.
        game.Run(0.5f);
        DataFolder.SetRefusal(DiskRefusal.Full);
        // False means that the 3 seconds ran out without the text being shown.
        Assert.False(game.TryRunUntil(() => game.IsShown(SavingNotice.KeptText), 3));

        game.WaitUntilShown("AdClose", seconds: 30);
        game.TapOn("AdClose");
        game.TapOn("Proceed");
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 2);
    }

    [Fact]
    public void EachFileSetAsideAtLaunchIsNamedInTheWindowOnceItOpens()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        // The files are spoiled under the running game, and the relaunch goes without a quit, so
        // it is the next launch that finds them damaged.
        foreach (string file in (string[])["__default.dat", Preferences.FileName])
            File.WriteAllText(DataFolder.PathOf(file), "{ not quite");

        game.Relaunch(quit: false);
        // The two notes need not be on screen at the same moment, so the names are gathered over
        // many frames until both have been seen.
        HashSet<string> named = [];
        game.RunUntil(() =>
        {
            foreach (string file in (string[])["__default.dat", Preferences.FileName])
            {
                if (game.IsShown(SavingNotice.SetAsideText(file, file + ".damaged")))
                    named.Add(file);
            }
            return named.Count == 2;
        }, seconds: 15);
    }

    [Fact]
    public void ALinksAnswerCutsInAndWhatItCutShortComesBackAfterIt()
    {
        // A web address, which no browser opens here; the game's own pages are shown in the game instead.
        var options = new PlaytestOptions { HasBrowser = false, Settings = new() { ["community_link"] = "https://example.com/community" } };
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName, options: options);
        DataFolder.SetRefusal(DiskRefusal.Full);
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 1);

        game.Click("Community");
        game.Step();
        // A single frame is enough: the answer to a tap doesn't queue behind the saving note but
        // replaces it.
        Assert.True(game.IsShown(LinkNotice.Failed));
        Assert.False(game.IsShown(SavingNotice.KeptText));
        // The saving note hadn't had its full time, so it returns once the link's answer is over.
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 4);
    }

    /// <summary>The note says what the disk said: room, permission, a disk that takes no changes, or anything else.</summary>
    [Theory]
    [InlineData(DiskRefusal.Full)]
    [InlineData(DiskRefusal.NoPermission)]
    [InlineData(DiskRefusal.ReadOnly)]
    [InlineData(DiskRefusal.Other)]
    public void TheNoteSaysWhatTheDiskSaid(DiskRefusal refusal)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        // The exception is thrown at every write step, so the preference changed next can't be
        // saved and its refusal gets classified from the exception alone.
        AtomicFile.BeforeStep = (_, _) => throw DiskRefusals.Exception(refusal);
        Preferences.SetInt("touched", 1);
        game.WaitUntilShown(SavingNotice.KeptTextFor(refusal), seconds: 1);
        // The general text is the one for a full disk, and each other reason must have wording
        // that differs from it.
        Assert.Equal(refusal == DiskRefusal.Full, SavingNotice.KeptTextFor(refusal) == SavingNotice.KeptText);
        AtomicFile.BeforeStep = null;
        // The limit covers the longest wait for a retry plus some seconds for the notes
        // themselves.
        game.WaitUntilShown(SavingNotice.SavedText, seconds: DataFolder.LongestRetrySeconds + 6);
        Assert.NotEmpty(game.TakeErrors());
    }

    /// <summary>A journal set aside while the launch recovers, before anything listens, is named in the window, and once.</summary>
    [Fact]
    public void AJournalSetAsideAtLaunchIsNamedOnce()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        File.WriteAllText(DataFolder.PathOf(SaveJournal.FileName), "not a journal at all, though long enough to hold a hash");

        game.Relaunch(quit: false);
        string told = SavingNotice.SetAsideText(SaveJournal.FileName, SaveJournal.FileName + ".damaged");
        List<ToastNote> shown = [];
        // The condition returns false on purpose, so the whole 15 seconds are watched and a late
        // second note would still be caught.
        game.TryRunUntil(() =>
        {
            // Notes are told apart by reference: one note seen over many frames counts once, while
            // a second one with the same text would be added and fail the check.
            if (Toast.Shown is { } note && note.Text == told && !shown.Exists(seen => ReferenceEquals(seen, note)))
                shown.Add(note);
            return false;
        }, seconds: 15);
        Assert.Single(shown);
    }
}
