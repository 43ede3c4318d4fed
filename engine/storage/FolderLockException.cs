namespace Engine;

/// <summary>
/// Without its lock, a program could run twice on one data folder, and the copies would overwrite each other's progress.
/// </summary>
public class FolderLockException : Exception
{
    public FolderLockException(string lockFile, string why)
        : base($"{App.Definition.Name} cannot hold its lock, {lockFile}, which keeps a second copy from overwriting its " +
            $"progress: {why}")
    {
    }

    private protected FolderLockException(string message) : base(message)
    {
    }
}
