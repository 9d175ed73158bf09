namespace OrbitSnap.Foundation;

/// <summary>Where the text form keeps its files, and where save records are written; they are read as stored values.</summary>
public interface IJsonFileSystem
{
    string Read(string path);

    void Write(string path, string content);

    void SaveContext(string key, string content);
}
