namespace Fernhollow.Engine.Storage;

/// <summary>A file in the data folder that grows line by line. When full it becomes "name.old" and starts again.</summary>
public sealed class LineFile(string name, long maxBytes)
{
    private readonly string path = Files.PathOf(name);

    /// <summary>Says whether the line was written. A failure is not logged, since the log is such a file itself.</summary>
    public bool Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure))
        {
            return false;
        }
    }
}
