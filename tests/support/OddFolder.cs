namespace Pellan.Tests;

/// <summary>When the game first opens the name at which a row put something odd, and what it does with it then.</summary>
enum Meeting
{
    /// <summary>The launch opens the name, and sets aside and names what lies there.</summary>
    SetAsideAtLaunch,

    /// <summary>The launch opens the name and leaves what lies there, for the player to mend: it is the player's own file.</summary>
    KeptAtLaunch,

    /// <summary>The launch puts a file of its own in place of what lies there, which loses nothing: a link is only removed.</summary>
    ReplacedAtLaunch,

    /// <summary>The launch leaves the name alone; the row's play opens it, and sets aside and names what lies there.</summary>
    SetAsideInPlay,

    /// <summary>Neither the launch nor any cheap play opens the name, so what lies there stays as it is.</summary>
    Untouched,
}

/// <summary>How a player gets the game to open a name: the program's command line, then presses.</summary>
sealed record PlayRoute(StartRequest Start, Action<Playtest> Play);

/// <summary>
/// A data folder with something odd at <see cref="Name"/>, which is what each launch over it looks at, and what the game is to do
/// with it.
/// </summary>
sealed record OddFolder(string Name, Meeting Meeting, Action<string> Prepare, PlayRoute? Route = null)
{
    /// <summary>Whether what was put at the name is to be gone from it once the launch, and the route after it if played, are over.</summary>
    public bool GoesAside(bool played) => Meeting == Meeting.SetAsideAtLaunch || (played && Meeting == Meeting.SetAsideInPlay);

    /// <summary>
    /// What is wrong with the folder after a launch (and the row's play, if <paramref name="played"/>), given what lay at the name
    /// before it; null when nothing is.
    /// </summary>
    public string? Misses(string folder, Presence put, bool played)
    {
        string path = Path.Join(folder, Name);
        if (!Disks.System.Look(path, out var now).IsDone)
            return $"{Name} cannot be looked at";
        bool asideThere = Directory.EnumerateFileSystemEntries(folder, Name + ".damaged*").Any();
        if (GoesAside(played))
        {
            // The journal lies there only while a commit is under way; anything else may be the game's own file by now.
            bool ours = now == Presence.Absent || (now == Presence.File && Name != SaveJournal.FileName);
            return ours && asideThere ? null : $"{Name} holds {now}{(asideThere ? "" : ", and nothing was set aside")}";
        }
        if (asideThere)
            return $"{Name} was set aside, which it was not to be";
        if (Meeting == Meeting.ReplacedAtLaunch)
            return now == Presence.File ? null : $"{Name} holds {now} in place of a file of the game's";
        return now == put ? null : $"{Name} held {put} and now holds {now}: it was opened, which it was not to be";
    }

    /// <summary>What lies at the name now.</summary>
    public Presence PresenceIn(string folder)
    {
        Assert.True(Disks.System.Look(Path.Join(folder, Name), out var presence).IsDone);
        return presence;
    }
}
