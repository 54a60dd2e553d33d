using System.Text;

namespace Fernhollow.Engine.Storage;

/// <summary>The moments of a save at which the process or the disk can give out.</summary>
internal enum SaveStep
{
    Opened,
    Written,
    Flushed,
    Replaced,
}

/// <summary>Whole files in the run's data folder, saved so that a crash leaves the old version or the new one.</summary>
public static class Files
{
    private const string Previous = ".previous";
    private const string Temporary = ".tmp";
    private const string Damaged = ".damaged";

    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Folder { get; internal set; } = "";

    /// <summary>Hears of each step of each save; throwing from it is how a failing disk is rehearsed.</summary>
    internal static Action<string, SaveStep>? Reached { get; set; }

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Replaces a file in one step and keeps its previous version. A failure is logged and leaves the old file whole.
    /// </summary>
    public static bool Write(string name, string text)
    {
        bool saved = Write(name, text, out string error);
        if (!saved)
        {
            Log.Error($"[Storage] Could not save {name}: {error}");
        }

        return saved;
    }

    /// <summary>The same, for a caller that reports a failure in its own words.</summary>
    public static bool Write(string name, string text, out string error)
    {
        string path = PathOf(name);
        error = "";
        try
        {
            using (var file = new FileStream(path + Temporary, FileMode.Create, FileAccess.Write))
            {
                Reached?.Invoke(name, SaveStep.Opened);
                file.Write(Encoding.UTF8.GetBytes(text));
                Reached?.Invoke(name, SaveStep.Written);
                file.Flush(flushToDisk: true);
            }

            Reached?.Invoke(name, SaveStep.Flushed);
            if (File.Exists(path))
            {
                File.Replace(path + Temporary, path, path + Previous);
            }
            else
            {
                File.Move(path + Temporary, path);
            }

            Reached?.Invoke(name, SaveStep.Replaced);
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            error = failure.Message;
            return false;
        }
    }

    /// <summary>
    /// Reads and parses a file; nothing when there is none. A file for which <paramref name="parse"/> throws or returns
    /// nothing is damaged: it is set aside, and its previous version is tried in its place.
    /// </summary>
    /// <param name="fallBack">False for a file whose previous version would repeat what was done since, as a queue would.</param>
    public static T? Read<T>(string name, Func<string, T?> parse, bool fallBack = true)
        where T : class
    {
        if (!Exists(name))
        {
            return null;
        }

        var content = ReadVersion(name, parse);
        if (content is null && fallBack && Exists(name + Previous) && (content = ReadVersion(name + Previous, parse)) is not null)
        {
            Log.Warning($"[Storage] Loaded the previous version of {name}.");
            Attempt(name, () => File.Copy(PathOf(name + Previous), PathOf(name)));
        }

        return content;
    }

    /// <summary>Removes a file together with its previous version.</summary>
    public static void Delete(string name) => Attempt(name, () =>
    {
        File.Delete(PathOf(name + Previous));
        File.Delete(PathOf(name));
    });

    internal static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static T? ReadVersion<T>(string name, Func<string, T?> parse)
        where T : class
    {
        string reason = "it holds nothing usable";
        try
        {
            if (parse(File.ReadAllText(PathOf(name), StrictText)) is { } content)
            {
                return content;
            }
        }
        catch (Exception failure)
        {
            reason = failure.Message;
        }

        string aside = name + Damaged;
        for (int number = 2; Exists(aside); number++)
        {
            aside = $"{name}{Damaged}{number}";
        }

        Log.Warning($"[Storage] {name} is damaged and is kept as {aside}: {reason}");
        Attempt(name, () => File.Move(PathOf(name), PathOf(aside)));
        return null;
    }

    private static void Attempt(string name, Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"[Storage] Could not change {name}: {failure.Message}");
        }
    }
}
