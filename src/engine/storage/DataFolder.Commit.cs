namespace Pellan.Engine;

public static partial class DataFolder
{
    // How many of the files set aside since the launch have been announced.
    static int _announced;

    /// <summary>
    /// What one commit does, decided from what is pending before anything is touched: the damaged files to move out of the way first,
    /// whether the changes go through a new journal, and the changes to put in place.
    /// </summary>
    readonly record struct CommitPlan(string[] SetAside, bool ThroughJournal, bool WriteJournal, KeyValuePair<string, byte[]?>[] Changes);

    /// <summary>
    /// One file alone is replaced atomically in its place. Several go into the journal first, so that a launch after a crash finds
    /// all of them or none; and while a journal lies on the disk, every later commit goes through a new one, since a launch would
    /// otherwise put the old journal's content back over the newer. Nothing is touched while a damaged file that a change would
    /// replace is still in the way, nor while it cannot be told whether an earlier run left a journal. Whoever hears of the commit
    /// hears once it is whole, and may save again.
    /// </summary>
    static void Commit()
    {
        _changed = false;
        if (!HasPending)
            return;
        var notOnDisk = NotOnDisk;
        bool loud = !_refusalLogged;
        var refused = _recoveryWaits ? FinishRecovery(loud) : DiskAnswer.Done;
        _recoveryWaits = !refused.IsDone;
        if (refused.IsDone)
            refused = Carry(Plan(), loud);
        Settle(refused);

        bool changed = ChangeRefusal(NotOnDisk.Count == 0 ? DiskRefusal.None : refused.IsDone ? DiskRefusal.Other : refused.Refusal);
        List<string> landed = [.. notOnDisk.Where(IsOnDisk)];
        AnnounceSetAsides();
        if (changed)
            SavingStateChanged?.Invoke();
        if (landed.Count > 0)
            Committed?.Invoke(landed);
    }

    static CommitPlan Plan()
    {
        bool throughJournal = Pending.Count > 1 || _journal != null;
        // A journal that already holds every change is not written again: only what is not in its place yet is tried.
        bool writeJournal = throughJournal && Pending.Count > 0 && !Pending.All(change => IsInJournal(change.Key, change.Value));
        return new([.. Pending.Keys.Where(InTheWay.ContainsKey)], throughJournal, writeJournal, [.. Pending]);
    }

    /// <summary>Carries out a plan, and answers the first refusal of the disk. A refused change stays pending.</summary>
    static DiskAnswer Carry(CommitPlan plan, bool loud)
    {
        // Loading said that the disk refused to move these.
        foreach (string name in plan.SetAside)
        {
            if (SetAside(name, InTheWay[name]) is { IsDone: false } refused)
                return refused;
        }
        if (plan.WriteJournal)
        {
            if (Reported(SaveJournal.Write(Pending), loud) is { IsDone: false } refused)
                return refused;
            _journal = new(Pending, StringComparer.Ordinal);
        }
        var first = DiskAnswer.Done;
        foreach (var (name, content) in plan.Changes)
        {
            var placed = Reported(Place(name, content), loud);
            if (placed.IsDone)
                Pending.Remove(name);
            else if (!plan.ThroughJournal)
                return placed;
            else if (first.IsDone)
                first = placed;
        }
        if (Pending.Count == 0 && _journal != null)
        {
            var removed = Reported(SaveJournal.Remove(), loud);
            if (removed.IsDone)
                _journal = null;
            else if (first.IsDone)
                first = removed;
        }
        return first;
    }

    // What the disk refused is tried again after a wait, which doubles while it keeps refusing.
    static void Settle(DiskAnswer refused)
    {
        if (!HasPending)
        {
            _refusalLogged = false;
            _retryDelay = RetrySeconds;
        }
        else if (!refused.IsDone)
        {
            _refusalLogged = true;
            _retryAt = Time.Real + _retryDelay;
            _retryDelay = RetryOften ? RetrySeconds : Math.Min(2 * _retryDelay, LongestRetrySeconds);
        }
    }

    /// <summary>
    /// Puts the journal that an earlier run left in place, and keeps what it could not place pending, behind anything newer. Answers
    /// a refusal when the disk would not say whether there is one, or would not let all of it be put in place.
    /// </summary>
    static DiskAnswer FinishRecovery(bool loud)
    {
        var answer = SaveJournal.Recover((name, content) => Reported(Place(name, content), loud), out var unfinished);
        // What could not be placed said so as it was refused.
        if (unfinished is not { Count: > 0 })
            Reported(answer, loud);
        if (unfinished == null)
            return answer;
        foreach (var (name, content) in unfinished)
            Pending.TryAdd(name, content);
        _journal = new(unfinished, StringComparer.Ordinal);
        // Recovery has logged what the disk refused.
        _refusalLogged = true;
        return DiskAnswer.Done;
    }

    static DiskAnswer Reported(DiskAnswer answer, bool loud)
    {
        if (!answer.IsDone && loud)
            Log.Error(answer.Message);
        return answer;
    }

    static DiskAnswer Place(string name, byte[]? content) =>
        content == null ? AtomicFile.Remove(PathOf(name)) : AtomicFile.Replace(PathOf(name), content);

    /// <summary>Done once nothing is at the name: until then the file stays in the way.</summary>
    static DiskAnswer SetAside(string name, string reason)
    {
        string path = PathOf(name);
        var answer = AtomicFile.Look(path, out var there);
        if (answer.IsDone && there != Presence.Absent)
            answer = AtomicFile.SetAside(path, reason);
        if (AtomicFile.Look(path, out there).IsDone && there == Presence.Absent)
        {
            InTheWay.Remove(name);
            return DiskAnswer.Done;
        }
        InTheWay[name] = reason;
        return answer.IsDone ? new(DiskRefusal.Other, "it is still there", Told: $"Could not set aside {path}") : answer;
    }

    static void SetAsideOnLoad(string name, string reason)
    {
        Reported(SetAside(name, reason), loud: true);
        AnnounceSetAsides();
    }

    static void AnnounceSetAsides()
    {
        if (_recovering)
            return;
        var setAside = AtomicFile.SetAsideSoFar;
        while (_announced < setAside.Count)
        {
            var (name, aside) = setAside[_announced++];
            FileSetAside?.Invoke(name, aside);
        }
    }

    static bool IsInJournal(string name, byte[]? content) =>
        !InTheWay.ContainsKey(name) && _journal != null && _journal.TryGetValue(name, out var journaled)
        && (journaled == null ? content == null : content != null && journaled.AsSpan().SequenceEqual(content));

    /// <summary>Sets what the disk said, and raises <see cref="SavingStateChanged"/> at once if that changed it.</summary>
    internal static void SetRefusal(DiskRefusal refusal)
    {
        if (ChangeRefusal(refusal))
            SavingStateChanged?.Invoke();
    }

    static bool ChangeRefusal(DiskRefusal refusal)
    {
        if (refusal == Refusal)
            return false;
        bool failed = SavingFails;
        Refusal = refusal;
        if (SavingFails && !failed)
            Log.Warning($"Saving fails for now ({refusal}). What was saved is kept in memory, and will be written when the disk takes it.");
        else if (!SavingFails)
            Log.Info("Saving works again.");
        return true;
    }
}
