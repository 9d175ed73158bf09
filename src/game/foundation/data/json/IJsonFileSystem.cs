namespace OrbitSnap.Foundation;

/// <summary>Where the text form keeps its files, and where save records go.</summary>
public interface IJsonFileSystem
{
    string Read(string path);

    void Write(string path, string content);

    /// <summary>The stored text of a save record; empty when there is none.</summary>
    string LoadContext(string key);

    /// <summary>The text that the save before the last one stored, for a record whose text is damaged.</summary>
    string LoadEarlierContext(string key);

    void SaveContext(string key, string content);
}
