namespace Pellan.Playtesting;

/// <summary>The disk at one instant of a run, and what the game held around it.</summary>
/// <param name="Name">For the report.</param>
/// <param name="Held">What the game held at the ends of the frames around the instant, and at the checkpoints between them.</param>
/// <param name="Between">
/// The frame has saved some of its changes and not yet others: a file that is there at one end of the frame or the other holds what
/// it held at neither end.
/// </param>
/// <param name="Clock">The calendar at that instant: a relaunch after the kill comes no sooner, so it finds no clock set back.</param>
sealed record Moment(string Name, Snapshot Disk, Belongings[] Held, bool Between, bool AtFrameEnd, DateTime Clock);

/// <summary>What one run of an errand left on the disk, at every step of its saves that was watched.</summary>
/// <param name="Steps">How many steps the game took, watched or not.</param>
/// <param name="Frames">How many frames it played.</param>
/// <param name="Finished">The errand came to its end.</param>
sealed record Watched(List<Moment> Moments, int Steps, int Frames, bool Finished);

static class SaveWatch
{
    /// <summary>
    /// Plays the errand from a launch on a copy of the folder. Before each step of a save in a frame of <paramref name="steps"/>, and
    /// at the end of each frame of <paramref name="ends"/> whose disk or belongings differ from the last such end, it keeps the disk.
    /// A kill at that instant would leave the disk so: what the next launch makes of it can then be checked against what was held.
    /// </summary>
    /// <param name="until">The last frame to play, if the errand is not over sooner.</param>
    public static Watched Play(Errand errand, ScratchFolder folder, PlaytestOptions options, Func<int, bool> steps, Func<int, bool> ends,
        int? until = null)
    {
        List<Moment> moments = [];
        // Quitting saves too, after the last frame: what it saves can only be what that frame held.
        List<(int Step, string File, Snapshot Disk)> thisFrame = [];
        Belongings? before = null;
        var contents = new Snapshot.Contents();
        int step = 0, frames = 0;
        bool finished = false;
        using var played = folder.Copy();
        try
        {
            Watch(played);
        }
        finally
        {
            AtomicFile.BeforeStep = null;
        }
        foreach (var (number, file, disk) in thisFrame)
            moments.Add(new Moment($"step {number}, on quitting before a change to {file}", disk, [before!], Between: false, AtFrameEnd: false,
                Time.UtcNow));
        return new(moments, step, frames, finished);

        void Watch(ScratchFolder played) => played.Launch(options).Play(game =>
        {
            before = new Belongings();
            List<Belongings> checkpoints = [];
            string? lastEnd = null;

            AtomicFile.BeforeStep = (_, path) =>
            {
                step++;
                if (steps(Time.Frame))
                    thisFrame.Add((step, Path.GetFileName(path), Snapshot.Take(played.Path, contents)));
            };
            AnalyticsJournal.Recorded += entry =>
            {
                if (entry.Name == "pellan_level_passed")
                    checkpoints.Add(new Belongings());
            };
            game.AfterFrame = () =>
            {
                frames++;
                var now = new Belongings();
                if (thisFrame.Count > 0)
                {
                    var end = Snapshot.Take(played.Path, contents);
                    foreach (var (number, file, disk) in thisFrame)
                    {
                        moments.Add(new Moment($"step {number}, in frame {Time.Frame} before a change to {file}", disk,
                            [before, .. checkpoints, now], IsBetween(thisFrame[0].Disk, disk, end), AtFrameEnd: false, Time.UtcNow));
                    }
                }
                if (ends(Time.Frame))
                {
                    var disk = Snapshot.Take(played.Path, contents);
                    string signature = $"{disk.Signature} {now.Signature}";
                    if (signature != lastEnd)
                        moments.Add(new Moment($"the end of frame {Time.Frame}", disk, [now], Between: false, AtFrameEnd: true, Time.UtcNow));
                    lastEnd = signature;
                }
                thisFrame = [];
                checkpoints = [];
                before = now;
            };
            finished = until is { } last ? !game.PlayFor(last, () => errand.Play(game)) : PlayWhole(game, errand);
        });
    }

    /// <summary>
    /// Whether the disk, at an instant of a frame that began and ended on those disks, holds one of the frame's saves and not another.
    /// Files that come and go within the frame, as a temporary file does, are no save of their own.
    /// </summary>
    public static bool IsBetween(Snapshot start, Snapshot disk, Snapshot end)
    {
        var lasting = start.Names.Union(end.Names).ToList();
        string now = disk.SignatureOf(lasting);
        return now != start.SignatureOf(lasting) && now != end.SignatureOf(lasting);
    }

    static bool PlayWhole(Playtest game, Errand errand)
    {
        errand.Play(game);
        return true;
    }
}
