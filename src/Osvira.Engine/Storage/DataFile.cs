using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Osvira.Engine;

/// <summary>Text files in the data folder: UTF-8 without a byte-order mark, each line ended by a line feed.</summary>
public static class DataFile
{
    /// <summary>
    /// Far more than any file that the application writes: a view of every part of the body, all of them faded, takes
    /// about 40 KB. A larger file is refused unread, so that it can neither stall nor exhaust the start.
    /// </summary>
    public const int LargestFile = 1 << 20;

    /// <summary>Lists the files that a replacement of several is renaming into place, until all of them are.</summary>
    public const string RenameList = "renaming";

    private const string DraftEnding = ".new";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Whether an exception tells of a file that could not be read or written, rather than of a bug.</summary>
    public static bool IsFileFault(this Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>
    /// A file's lines, or null if there is no such file. A line that is not UTF-8 is null, so that the damage costs no
    /// more than that line.
    /// </summary>
    /// <param name="returnEndsLine">
    /// Whether a carriage return alone ends a line. Where it does not, it stays in its line as a control character;
    /// one before a line feed, or at the end of the file, is always part of the line's end.
    /// </param>
    /// <exception cref="InvalidDataException">It is too large, or not a plain file (a pipe could block).</exception>
    /// <exception cref="IOException">It cannot be opened, or is a link to nothing.</exception>
    public static string?[]? ReadLines(string path, bool returnEndsLine = true)
    {
        if (!Path.Exists(path))
        {
            return new FileInfo(path).LinkTarget is { } target
                ? throw new IOException($"It is a link to {target}, which does not exist.")
                : null;
        }
        if (Directory.Exists(path))
            throw new InvalidDataException("A folder is in its place.");
        byte[] bytes = ReadBounded(path);
        List<string?> lines = [];
        int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        while (start < bytes.Length)
        {
            var rest = bytes.AsSpan(start);
            int found = returnEndsLine ? rest.IndexOfAny((byte)'\n', (byte)'\r') : rest.IndexOf((byte)'\n');
            int end = found >= 0 ? start + found : bytes.Length;
            // A return before a line feed, or at the very end, ends the line with it.
            int lineEnd = !returnEndsLine && end > start && bytes[end - 1] == '\r' ? end - 1 : end;
            lines.Add(Decoded(bytes.AsSpan(start..lineEnd)));
            start = end + (bytes.AsSpan(end).StartsWith("\r\n"u8) ? 2 : 1);
        }
        return [.. lines];
    }

    /// <summary>
    /// Writes every file beside its old self and flushes it to disk, then renames them into place in order. A failure to
    /// write changes none of them. After a crash, <see cref="Recover"/> leaves them all wholly old or all wholly new.
    /// </summary>
    /// <param name="files">All in one folder.</param>
    /// <exception cref="IOException">Its message names the file and the reason.</exception>
    public static void Replace(params (string Path, string Text)[] files)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(files[0].Path))!;
        if (files.Any(file => Path.GetDirectoryName(Path.GetFullPath(file.Path)) != folder))
            throw new ArgumentException("The files are not in one folder.", nameof(files));
        string renameList = Path.Combine(folder, RenameList);
        try
        {
            ForEach(files, WriteDraft);
            // Once the list is in place the new files count as written, and a start after a crash renames the rest.
            if (files.Length > 1)
                ForEach([(renameList, JoinLines(files.Select(file => Path.GetFileName(file.Path))))], Commit);
            ForEach(files, (path, _) => File.Move(DraftOf(path), path, overwrite: true));
        }
        finally
        {
            // Whatever failed, no draft is left for the next start to take for the trace of a crash.
            ForEach([.. files.Append((Path: renameList, Text: "")).Where(file => File.Exists(DraftOf(file.Path)))],
                (path, _) => File.Delete(DraftOf(path)));
            if (files.Length > 1 && File.Exists(renameList))
                ForEach([(renameList, "")], (path, _) => File.Delete(path));
        }
    }

    /// <summary>
    /// Finishes the replacement that a crash interrupted, if its files were all written, and removes any drafts that
    /// are left. Runs before anything in the folder is read.
    /// </summary>
    /// <returns>What it did, for the log; empty if there was nothing to do.</returns>
    public static IReadOnlyList<string> Recover(string folder)
    {
        List<string> done = [];
        string renameList = Path.Combine(folder, RenameList);
        try
        {
            if (!Directory.Exists(folder))
                return done;
            if (File.Exists(renameList))
            {
                foreach (string? name in ReadLines(renameList) ?? [])
                {
                    string path = Path.Combine(folder, Path.GetFileName(name ?? ""));
                    if (name is { Length: > 0 } && File.Exists(DraftOf(path)))
                    {
                        File.Move(DraftOf(path), path, overwrite: true);
                        done.Add($"Finished writing {path}, which a crash had interrupted.");
                    }
                }
                File.Delete(renameList);
            }
            foreach (string draft in Directory.EnumerateFiles(folder, "*" + DraftEnding))
            {
                File.Delete(draft);
                done.Add($"Removed {draft}, left by a crash while it was written.");
            }
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            done.Add($"Cannot tidy {folder} after a crash: {fault.Message}");
        }
        return done;
    }

    public static string JoinLines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + '\n'));

    private static string DraftOf(string path) => path + DraftEnding;

    private static string? Decoded(ReadOnlySpan<byte> line)
    {
        try
        {
            return StrictUtf8.GetString(line);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>The whole of a plain file that is no larger than <see cref="LargestFile"/>.</summary>
    private static byte[] ReadBounded(string path)
    {
        using var handle = OpenWithoutWaiting(path);
        using var stream = new FileStream(handle, FileAccess.Read);
        if (!stream.CanSeek)
            throw new InvalidDataException("It is not a plain file.");
        if (stream.Length > LargestFile)
            throw new InvalidDataException($"At {stream.Length / 1024} KB, it is larger than any data file can be.");
        // The length can be wrong (a device, or a file that grows): read no more than the limit in any case.
        var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > LargestFile)
                throw new InvalidDataException("It is larger than any data file can be.");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    /// <summary>Opening a named pipe waits for a writer, perhaps for ever, unless it is asked not to.</summary>
    private static SafeFileHandle OpenWithoutWaiting(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        int descriptor = OperatingSystem.IsLinux()
            ? Posix.OpenOnLinux(path, Posix.LinuxReadWithoutWaiting)
            : Posix.Open(path, Posix.BsdReadWithoutWaiting);
        if (descriptor < 0)
            throw new IOException($"It cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return new((nint)descriptor, ownsHandle: true);
    }

    private static void WriteDraft(string path, string text)
    {
        // The rename would fail, but only after earlier files had been replaced.
        if (Directory.Exists(path))
            throw new IOException("A folder is in its place.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = File.Create(DraftOf(path));
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    private static void Commit(string path, string text)
    {
        WriteDraft(path, text);
        File.Move(DraftOf(path), path, overwrite: true);
    }

    private static void ForEach((string Path, string Text)[] files, Action<string, string> action)
    {
        foreach (var (path, text) in files)
        {
            try
            {
                action(path, text);
            }
            catch (Exception fault) when (fault.IsFileFault())
            {
                throw new IOException($"Cannot write {path}: {fault.Message}", fault);
            }
        }
    }

    private static class Posix
    {
        // Read only, without waiting, and closed in any program that this one starts.
        public const int LinuxReadWithoutWaiting = 0x800 | 0x80000;
        public const int BsdReadWithoutWaiting = 0x4 | 0x1000000;

        // Under its bare name, the library might be found as a linker script.
        [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
        public static extern int OpenOnLinux([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }
}
