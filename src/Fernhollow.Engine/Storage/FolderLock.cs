namespace Fernhollow.Engine.Storage;

/// <summary>The data folder cannot be used. The message tells the player what to do.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>Keeps a second game out of a data folder. The system lets go of it when the process ends, however it ends.</summary>
internal sealed class FolderLock : IDisposable
{
    private readonly FileStream held;

    public FolderLock(string folder)
    {
        string path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new DataFolderException($"Another game is using \"{folder}\". Close it, or choose another folder with --data.", failure);
        }
        catch (Exception failure) when (Files.IsDiskFailure(failure) || failure is ArgumentException)
        {
            throw new DataFolderException($"Cannot write to \"{folder}\". Choose a folder that you can write to with --data.", failure);
        }
    }

    public void Dispose() => held.Dispose();
}
