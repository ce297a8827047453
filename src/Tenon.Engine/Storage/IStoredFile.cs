namespace Tenon.Engine;

/// <summary>A file that a store keeps whole in memory and hands to the <see cref="SaveGroup"/> to write.</summary>
public interface IStoredFile
{
    string Path { get; }

    /// <summary>Whether memory holds something that the file does not.</summary>
    bool IsChanged { get; }

    /// <summary>The whole file as it should be now; null when it can't be written at present.</summary>
    byte[]? Content();

    /// <summary>Told after each attempt to write <see cref="Content"/>.</summary>
    void Written(bool success);
}
