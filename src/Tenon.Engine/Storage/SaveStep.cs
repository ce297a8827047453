namespace Tenon.Engine;

/// <summary>A step that a file of the data folder has just taken on its way to the disk, or out of it.</summary>
public enum SaveStep
{
    /// <summary>The temporary file is made, and empty.</summary>
    TemporaryCreated,

    /// <summary>The new content is in the temporary file, which may not be on the disk yet.</summary>
    TemporaryWritten,

    /// <summary>The temporary file is flushed and closed.</summary>
    TemporaryClosed,

    /// <summary>The temporary file has taken the file's name; the old file, if any, is its previous copy.</summary>
    Replaced,

    /// <summary>The file is gone: a previous copy, a file deleted for good, or a journal whose step is seen through.</summary>
    Deleted,

    /// <summary>A previous copy has been copied back in the place of a file that could not be read.</summary>
    Restored,
}
