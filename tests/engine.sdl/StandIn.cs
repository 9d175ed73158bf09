using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace OrbitSnap.Tests.Sdl;

/// <summary>What can stand where a file of the store goes: a plain file, a link to one, and what no read may open.</summary>
public enum StandIn
{
    File,
    LinkToFile,
    Folder,
    Pipe,
    Socket,
    LinkToZero,
    LinkToNull,
    LinkToMissing,
    LoopOfLinks,
}

internal static partial class StandIns
{
    public static bool IsPlain(this StandIn standIn) => standIn is StandIn.File or StandIn.LinkToFile;

    /// <summary>Puts it in place of the plain file at the path. A link to a file links to that file, moved beside it.</summary>
    /// <returns>What keeps it there, if anything: a socket's file goes when the socket is closed.</returns>
    public static IDisposable? Put(this StandIn standIn, string path)
    {
        if (standIn == StandIn.File)
            return null;

        var beside = path + ".target";
        File.Move(path, beside);
        switch (standIn)
        {
            case StandIn.LinkToFile:
                File.CreateSymbolicLink(path, beside);
                break;
            case StandIn.Folder:
                Directory.CreateDirectory(path);
                break;
            case StandIn.Pipe:
                Assert.Equal(0, MakePipe(path, 0b110_000_000));
                break;
            case StandIn.Socket:
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case StandIn.LinkToZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case StandIn.LinkToNull:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case StandIn.LinkToMissing:
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone", "preferences.json"));
                break;
            case StandIn.LoopOfLinks:
                File.CreateSymbolicLink(path, path + ".loop");
                File.CreateSymbolicLink(path + ".loop", path);
                break;
        }
        return null;
    }

    /// <summary>
    /// What each entry in the folder is, without opening any but the plain files: those by their bytes, links by their
    /// targets, anything else by its name alone.
    /// </summary>
    public static List<string> Snapshot(string folder, string? notPlain = null) =>
    [
        .. Directory.GetFileSystemEntries(folder).Order(StringComparer.Ordinal).Select(path =>
            new FileInfo(path).LinkTarget is { } target ? $"{path} -> {target}"
            : path == notPlain || Directory.Exists(path) ? path
            : $"{path}: {Convert.ToHexString(File.ReadAllBytes(path))}"),
    ];

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);
}
