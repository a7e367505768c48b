namespace Pellan.Game;

/// <summary>Names the take file of its object, and owns the take that a player or recorder builds for it.</summary>
public sealed class QX_DataFile : Component
{
    /// <summary>For authors only: the path is what counts.</summary>
    public TextAsset? m_AnimationDataFile;

    /// <summary>From the project's folder. A take that ships with the game lies below a folder named "Resources".</summary>
    public string m_AnimationDataPath = "";

    public bool m_Recursive;
    public bool m_RecordWorldCoordinates;

    /// <summary>Players and recorders skip this file.</summary>
    public bool m_Mute;

    [Transient] public QX_Recording? m_Recording;

    internal QX_Recording BuildTake(bool worldCoordinates) =>
        m_Recording = new QX_Recording(Transform, m_AnimationDataPath, m_Recursive, worldCoordinates);

    protected override void OnDestroy() => m_Recording?.Shutdown();
}
