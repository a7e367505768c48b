namespace Pellan.Engine;

/// <summary>The steps of <see cref="AtomicFile.Write"/>, in order, and those of a removal.</summary>
public enum WriteStep
{
    /// <summary>Makes the folder, if need be.</summary>
    Folder,

    /// <summary>Creates the temporary file afresh, removing whatever was at its name.</summary>
    Open,

    /// <summary>Writes the new content into it.</summary>
    Content,

    /// <summary>Waits for the disk to hold it.</summary>
    Flush,

    /// <summary>Puts it in the place of the file.</summary>
    Replace,

    /// <summary>Waits for the disk to hold the folder as the rename or removal before it left it. A step of a removal too.</summary>
    FolderSync,

    /// <summary>After the last step.</summary>
    Done,

    /// <summary>Not a step of a write: <see cref="AtomicFile.Delete"/> is about to remove a file.</summary>
    Remove,

    /// <summary>Not a step of a write: <see cref="AtomicFile.SetAside"/> is about to move a damaged file out of the way.</summary>
    SetAside,
}
