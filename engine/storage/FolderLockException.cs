namespace Engine;

/// <summary>
/// Without its lock, a program could run twice on one data folder, and the copies would overwrite each other's progress.
/// </summary>
public class FolderLockException : Exception
{
    /// <param name="why">What kept the lock from being held, naming its file.</param>
    public FolderLockException(string why)
        : base($"{App.Definition.Name} cannot hold its lock, which keeps a second copy from overwriting its progress: {why}")
    {
    }

    private protected FolderLockException(string message, Exception? cause) : base(message, cause)
    {
    }
}
