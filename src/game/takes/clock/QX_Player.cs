/*
 * Builds and loads a take for each unmuted data file in OnStart, then hands them all the same
 * running time each frame. The takes stay with their data files, and this component keeps the
 * clock and the length of the longest take. When there is nothing to play, m_Error stops OnUpdate
 * from doing anything.
 */
namespace Pellan.Game;

/// <summary>Loads every unmuted take file of the scene, and plays them in local coordinates until the longest has ended.</summary>
public sealed class QX_Player : Component
{
    [Transient] float m_RelTime;
    [Transient] bool m_Error;
    [Transient] readonly List<QX_DataFile> m_DataFiles = [];
    [Transient] float m_MaxDuration;

    protected override void OnStart()
    {
        (m_RelTime, m_MaxDuration) = (0, 0);
        var files = Scenes.FindAll<QX_DataFile>();
        foreach (var file in files.Where(file => !file.m_Mute))
        {
            m_DataFiles.Add(file);
            var take = file.BuildTake(worldCoordinates: false);
            take.Load();
            m_MaxDuration = MathF.Max(m_MaxDuration, take.maxDuration);
        }

        m_Error = m_DataFiles.Count == 0;
        if (files.Count == 0)
            Log.Error("Could not find any objects to play. Please add a QX_Data component to the objects you wish to play!");
        else if (m_Error)
            Log.Warning("Could not find any unmuted objects to play. Please unmute at least one of the the objects you wish to play!");
        else
            Log.Info($"playing {m_DataFiles.Count} recordings, max play duration is {m_MaxDuration.AsXml()}");
    }

    protected override void OnUpdate()
    {
        if (m_Error || m_RelTime > m_MaxDuration)
            return;
        // A shorter take is still played after its end: more than 0.1 seconds past a curve's last
        // key, the curve gives that key's value, so the object holds its last pose.
        foreach (var file in m_DataFiles)
            file.m_Recording?.Playback(m_RelTime);
        m_RelTime += Time.Delta;
    }
}
