using System.Text;

namespace Osvira.Engine;

/// <summary>Text files in the data folder: UTF-8 without a byte-order mark, each line ended by a line feed.</summary>
public static class DataFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Whether an exception tells of a file that could not be read or written, rather than of a bug.</summary>
    public static bool IsFileFault(this Exception fault) =>
        fault is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>A file's lines, however they end, or null if there is no such file.</summary>
    public static string[]? ReadLines(string path)
    {
        try
        {
            return Path.Exists(path) ? File.ReadAllLines(path, StrictUtf8) : null;
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("It is not UTF-8 text.");
        }
    }

    /// <summary>
    /// Writes every file beside its old self and flushes it to disk, then renames them into place in order. A failure to
    /// write changes none of them, and a crash leaves each one wholly old or wholly new.
    /// </summary>
    /// <exception cref="IOException">Its message names the file and the reason.</exception>
    public static void Replace(params (string Path, string Text)[] files)
    {
        try
        {
            ForEach(files, WriteDraft);
            ForEach(files, (path, _) => File.Move(DraftOf(path), path, overwrite: true));
        }
        finally
        {
            ForEach([.. files.Where(file => File.Exists(DraftOf(file.Path)))], (path, _) => File.Delete(DraftOf(path)));
        }
    }

    public static string JoinLines(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + '\n'));

    private static string DraftOf(string path) => path + ".new";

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
}
