/*
 * Plays and records takes entry by entry, each in the mode that its SDataField names. OnStart
 * picks the usable entries, builds their takes and loads those to be played. PlayRecord then
 * drives them, called by OnLateUpdate with the component's own time or by QX_MasterTime. Played
 * entries share one end, that of the longest loaded take, while recorded ones end at
 * m_RecordLength; _finished keeps an entry from ending twice.
 */
namespace Pellan.Game;

/// <summary>
/// Play is 0, so an entry whose mode was not set plays.
/// </summary>
public enum EPlaybackRecord { Play = 0, Record = 1, DoNothing = 2 }

/// <summary>One entry of a <see cref="QX_PlayerRecorder"/>.</summary>
public sealed class SDataField
{
    public QX_DataFile? m_DataFile;
    public EPlaybackRecord m_PlaybackOrRecord;
}

/// <summary>Records some take files and plays others, on a clock of its own or on the master clock.</summary>
public sealed class QX_PlayerRecorder : Component
{
    public SDataField[] m_DataFields = [];

    /// <summary>Recording stops, and the takes are saved, at this time.</summary>
    public float m_RecordLength = 10;

    public bool m_UseMasterClock;

    /// <summary>
    /// The entries that OnStart accepted. Their modes are read again on each tick, but entries put
    /// into m_DataFields later are not picked up.
    /// </summary>
    [Transient] readonly List<SDataField> m_DataFiles = [];
    [Transient] float m_PlaybackLength;
    [Transient] float m_RelTime;
    [Transient] bool m_Error;
    [Transient] bool m_Ready;
    [Transient] readonly HashSet<SDataField> _finished = [];

    public void OnMasterClock(float time) => PlayRecord(time);

    public bool OnAskReady() => m_Ready;

    public void PlayRecord(float time)
    {
        foreach (var entry in m_DataFiles)
        {
            if (entry.m_DataFile.OrNull() is not { m_Recording: { } take } file)
                continue;
            if (entry.m_PlaybackOrRecord == EPlaybackRecord.Record)
            {
                // The entry is marked as finished before it is saved, so a failed save is not
                // tried again here. QX_Recording.Shutdown makes another attempt when the data file
                // is destroyed.
                if (time < m_RecordLength)
                    take.Record(time);
                else if (_finished.Add(entry) && take.Save())
                    Log.Info($"TakeWeaver Recorder: recording for {file.Name} saved.");
            }
            else if (entry.m_PlaybackOrRecord == EPlaybackRecord.Play)
            {
                if (time < m_PlaybackLength)
                    take.Playback(time);
                else if (_finished.Add(entry))
                    Log.Info("TakeWeaver Player: finished playing.");
            }
        }
    }

    protected override void OnEnable()
    {
        if (!m_UseMasterClock)
            return;
        QX_MasterTime.masterClockDelegate += OnMasterClock;
        QX_MasterTime.askReadyDelegate += OnAskReady;
    }

    protected override void OnDisable()
    {
        QX_MasterTime.masterClockDelegate -= OnMasterClock;
        QX_MasterTime.askReadyDelegate -= OnAskReady;
    }

    protected override void OnStart()
    {
        m_PlaybackLength = 0;
        m_RelTime = 0;
        m_Ready = false;
        m_DataFiles.Clear();
        foreach (var entry in m_DataFields)
        {
            if (entry.m_DataFile.OrNull() is not { m_Mute: false } file || entry.m_PlaybackOrRecord == EPlaybackRecord.DoNothing)
                continue;
            m_DataFiles.Add(entry);
            var take = file.BuildTake(file.m_RecordWorldCoordinates);
            // A take to be recorded is not loaded, so it starts empty and its save replaces the
            // file.
            if (entry.m_PlaybackOrRecord != EPlaybackRecord.Play)
                continue;
            take.Load();
            m_PlaybackLength = MathF.Max(m_PlaybackLength, take.maxDuration);
        }
        // Set even when there are no entries, since one client that is not ready keeps the master
        // clock waiting.
        m_Ready = true;
        m_Error = m_DataFiles.Count == 0;
    }

    protected override void OnLateUpdate()
    {
        if (m_Error || m_UseMasterClock)
            return;
        PlayRecord(m_RelTime);
        m_RelTime += Time.Delta;
    }
}
